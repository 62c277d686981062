/*
 * Plays out a rematch with an opponent whose answers are dice rolls and delays, ending in a reload
 * of the board's scene. CallRematch leads to acceptance or refusal, while PerhapsAskForRematch,
 * called as the result panel comes up against the computer, may raise an offer from the other
 * side. Acceptance runs through AcceptedRequest, Replay and WaiteFOrReplay, each step starting the
 * next by timer.
 */
namespace Homeground.Game.Carrom.Screen;

public sealed partial class _Gameplay_UI
{
    private const int AskingPercent = 30;
    private const int RefusingPercent = 30;
    private const float AskingDelay = 6;
    private const float OfferSeconds = 8;
    private const float AcceptingDelay = 2;
    private const float RefusingDelay = 3;
    private const float MatchingSeconds = 3;
    private const float LoadingSeconds = 1;

    /// <summary>The board's own scene, which a new match loads again.</summary>
    public required SceneDefinition OwnScene { get; init; }

    public required Node button_rematch { get; init; }
    public required Node MyRequest { get; init; }
    public required Node OpponentRequest { get; init; }
    public required Node quitRequestPanel { get; init; }
    public required Node AgainMatchingPanel { get; init; }

    /// <summary>Asks the opponent for a rematch.</summary>
    public void CallRematch()
    {
        // The open request panel doubles as the guard, so a second press while an answer is
        // pending does not roll again.
        if (MyRequest.Active)
            return;
        MyRequest.Active = true;
        // A roll of 29 refuses after 3 seconds; a roll of 30 accepts after 2, and the scene loads
        // 3 + 1 seconds later, 6 in all.
        if (Dice.Roll(0, 99) >= RefusingPercent)
            After(AcceptingDelay, AcceptedRequest);
        else
            After(RefusingDelay, OtherPlayerRejectReplay);
    }

    public void AcceptedRequest()
    {
        AgainMatchingPanel.Active = true;
        After(MatchingSeconds, Replay);
    }

    public void Replay()
    {
        LoadingPanel.Active = true;
        After(LoadingSeconds, WaiteFOrReplay);
    }

    private void PerhapsAskForRematch()
    {
        if (Dice.Roll(0, 99) < AskingPercent)
            After(AskingDelay, GetReplayRequest);
    }

    private void GetReplayRequest()
    {
        OpponentRequest.Active = true;
        // An offer raised 6 seconds after the result panel is withdrawn at 14.
        After(OfferSeconds, WaitForResponce);
    }

    private void WaitForResponce() => OpponentRequest.Active = false;

    private void OtherPlayerRejectReplay()
    {
        MyRequest.Active = button_rematch.Active = false;
        quitRequestPanel.Active = true;
    }

    private void WaiteFOrReplay() => Scenes.Load(OwnScene);
}
