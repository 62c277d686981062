/*
 * Lays out pages and dialogs at several window sizes, from 4:3 to ultrawide, and checks where they
 * land. Each test resizes the display before it spawns anything, then lets the stage run so that
 * boxes have their places when they are measured.
 */
using Homeground.Content.Art.Kit;

namespace Homeground.Tests.Art;

public sealed class NarrowScreenTests : EmptyStage
{
    /// <summary>
    /// The width kept free at the right edge, used both to build the dialog and to check it.
    /// </summary>
    private const float BannerWidth = 300;

    public static TheoryData<int, int> Windows => new() { { 800, 600 }, { 1024, 768 }, { 1280, 720 }, { 2560, 1080 }, { 3440, 1440 } };

    /// <summary>A row of the reference's whole width, with a button at each end, on a page that keeps that width.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void AWidePageKeepsItsRowsOnTheScreenAndWithinReach(int width, int height)
    {
        Run.Display.Resize(width, height);
        var (left, right) = (Ui.Button("LEFT").Sized(200, 60).At(Anchor.Left, 20), Ui.Button("RIGHT").Sized(200, 60).At(Anchor.Right, -20));
        left.OnClick(() => Trace.Add("left"));
        right.OnClick(() => Trace.Add("right"));
        Spawn(Ui.WidePage("PAGE", out _, Ui.Group("Row").Sized(Display.Reference.X, 80).With(left, right)));
        Driver.Wait(1);

        foreach (var button in new[] { left, right })
        {
            var centre = button.Box.ScreenCentre;
            Assert.InRange(centre.X, 0, Run.Display.Size.X);
            Driver.Click(button);
        }
        // Each click must have reached its own button's listener; a button covered or out of reach
        // would leave the trace short.
        Assert.Equal(2, Trace.Count);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ADialogStepsAsideFromTheBannerOnlyWhenTheScreenIsTooNarrowForBoth(int width, int height)
    {
        Run.Display.Resize(width, height);
        var dialog = Spawn(Ui.Dialog("PAUSED", 600, 400).LeavingRightEdge(BannerWidth));
        Driver.Tick();

        var card = dialog.Node.Children.First(child => child.Name == "Card").EnsureBox();
        var (screen, edge) = (Run.Display.Size.X, card.ScreenCentre.X + card.Size.X / 2);
        Assert.True(edge <= screen - BannerWidth, $"the card reaches {edge} of {screen}");
        Assert.True(card.ScreenCentre.X - card.Size.X / 2 >= 0);
        // A centred card 600 wide ends at screen / 2 + 300, which clears the banner's 300 only
        // from a width of 1200; from there on it must not be shifted.
        if (screen >= 600 + 2 * BannerWidth)
            Assert.Equal(screen / 2, card.ScreenCentre.X, 0.01f);
    }
}
