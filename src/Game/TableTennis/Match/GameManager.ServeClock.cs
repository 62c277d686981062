/*
 * Limits the time that the human has to serve in a match. OfferServeToHumanSide starts the clock,
 * OnFrame runs it down through RunServeClock while the game is not paused, and ClickServeCall
 * stops it. If it runs out, ForfeitServe withdraws the serve and gives the point away.
 */
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    /// <summary>
    /// Taken off per frame, not per second: from 1 down to 0.01 is about 990 frames, or 16.5
    /// seconds at 60 frames a second.
    /// </summary>
    private const float ClockFillPerFrame = 0.001f;
    private const float ClockRunsOutAt = 0.01f;

    /// <summary>The ring of the human's serve clock.</summary>
    public required Image FillServe { get; init; }

    /// <summary>The ring's colour for a fill.</summary>
    public required Func<float, Color> ServeClockColor { get; init; }

    public required Node ServeText { get; init; }

    public required Node SercveButton { get; init; }

    public required Node ServeSwipe { get; init; }

    /// <summary>Whether the serve clock is running.</summary>
    public bool isFillingServeImage { get; private set; }

    private void StartServeClock()
    {
        (FillServe.Fill, FillServe.Tint) = (1, ServeClockColor(1));
        FillServe.Node.Active = ServeText.Active = isFillingServeImage = true;
        ShowServeInput();
    }

    /// <summary>
    /// UseSwipes calls this too, so a change of controls while the clock runs swaps the button and
    /// the swipe area.
    /// </summary>
    private void ShowServeInput() => (ServeSwipe.Active, SercveButton.Active) = (swipeControl, !swipeControl);

    private void RunServeClock()
    {
        if (!isFillingServeImage)
            return;
        if (FillServe.Fill <= ClockRunsOutAt)
        {
            ForfeitServe();
            return;
        }

        FillServe.Fill -= ClockFillPerFrame;
        FillServe.Tint = ServeClockColor(FillServe.Fill);
    }

    private void ForfeitServe()
    {
        // Clearing isFillingServeImage keeps the next frame from forfeiting again.
        isplayertoserve = isFillingServeImage = player.showBar = false;
        player.lastFillAmount = Player.NoServe;
        cameraMovement.Zoom(false);
        player.OpenPlay();
        LosePoint();
        HideServeControls();
    }

    private void HideServeText() => ServeText.Active = false;

    private void HideServeControls()
    {
        SercveButton.Active = ServeSwipe.Active = FillServe.Node.Active = false;
        FillServe.Fill = 1;
        HideServeText();
    }
}
