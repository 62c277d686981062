namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    /// <summary>Whether the ball's last bounce was on the computer's half.</summary>
    public bool playerBoardTrigger { get; set; }

    /// <summary>Whether the ball's last bounce was on the human's half.</summary>
    public bool OpponentBoardTrigger { get; set; }

    public void WinPoint()
    {
        playerPoints++;
        BeginPointSequence(wonPoint: true);
    }

    public void LosePoint()
    {
        opponentPoints++;
        BeginPointSequence(wonPoint: false);
    }

    /// <summary>A fire ball has burst on the table.</summary>
    public void FireBall() => WinPoint();

    /// <summary>A shot of the human's side has left the court.</summary>
    public void Out() => LosePoint();

    /// <summary>Judges a ball that has met the net or the floor: its last striker wins only if it had landed on the far half.</summary>
    public void CourtTriggered(bool net)
    {
        var byHumanSide = ballScript!.GetLastHit();
        var wasGood = !net && (byHumanSide ? playerBoardTrigger : OpponentBoardTrigger);
        if (byHumanSide == wasGood)
            WinPoint();
        else
            LosePoint();
    }

    private void BeginPointSequence(bool wonPoint)
    {
        if (!resetting)
            Start(CheckAndReset(wonPoint));
    }
}
