namespace Homeground.Game.Football.Flow;

public sealed partial class UiHander
{
    private const int RematchAcceptedPercent = 30;

    /// <summary>Whether the opponent has answered.</summary>
    private bool once;

    public required ResultPanel CompletePanelQuickMatch { get; init; }

    /// <summary>The bubble with the opponent's answer to a rematch request.</summary>
    public required Node ReplyObj { get; init; }

    public required Node RematchButton { get; init; }

    public required Node CareerContinue { get; init; }

    public void CallRematch()
    {
        if (GamplayManager.Offline)
        {
            LeaveFor(SceneNumbers.Match);
            return;
        }

        After(Dice.Roll(1, 3), WaitToReply);
        RematchButton.Active = false;
    }

    private void WaitToReply()
    {
        // The player may have left for the menu while the opponent was making up his mind.
        if (once || LoadingScreen.IsShown)
            return;
        once = ReplyObj.Active = true;

        var accepts = Dice.Index(100) < RematchAcceptedPercent;
        ReplyObj.GetBelow<Label>().Text = accepts ? "Let's play" : "Sorry Can't play";
        if (accepts)
            LeaveFor(SceneNumbers.Match);
        else
            After(2, WaittoHideMessage);
    }

    private void WaittoHideMessage() => ReplyObj.Active = false;
}
