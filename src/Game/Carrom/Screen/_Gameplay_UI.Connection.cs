/*
 * Freezes a match against the computer while the network is out and counts down the time left to
 * reconnect; the network's return alone does not end the countdown, RetryConnection does.
 */
using Homeground.Game.Services;

namespace Homeground.Game.Carrom.Screen;

public sealed partial class _Gameplay_UI
{
    /// <summary>The seconds left to reconnect, over all of the match's losses of connection.</summary>
    private float WaitForReconnection = 15;

    private bool isDisconnected;

    public required Node InternetAlertPanel { get; init; }
    public required Node InternetLostPanel { get; init; }
    public required Label WaitText { get; init; }

    public void RetryConnection()
    {
        if (!IsAgainstComputer || !Network.IsReachable)
            return;
        InternetAlertPanel.Active = isDisconnected = false;
        CallResumeGame();
    }

    public void ConnectionLost() => GoToMainMenu();

    private void WatchConnection()
    {
        if (IsAgainstComputer && !Network.IsReachable)
            InternetAlertPanel.Active = isDisconnected = IsStopGame = true;
        if (!isDisconnected)
            return;
        // Nothing refills the count: a loss that uses 5 of the 15 seconds leaves 10 for the next.
        WaitForReconnection = MathF.Max(0, WaitForReconnection - Clock.Delta);
        WaitText.Text = $"Please Connect in {(int)WaitForReconnection} sec";
        // The text truncates, so the panel comes up just as it reaches 0.
        if (WaitForReconnection < 1)
            InternetLostPanel.Active = true;
    }
}
