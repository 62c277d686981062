using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

/// <summary>A base for tests that begin at the human's first serve.</summary>
public abstract class MatchFixture : IDisposable
{
    protected Driver Driver { get; private set; } = null!;

    protected GameManager Match { get; private set; } = null!;

    public void Dispose()
    {
        Driver?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(bool isDouble = false, Action<Prefs>? store = null) => Begin(TennisStart.Launch(isDouble, store));

    protected void Begin(Launch launch)
    {
        Driver?.Dispose();
        Driver = new Driver(launch);
        Match = Driver.StartMatch();
    }

    /// <summary>Gets the next rally under way, whoever serves.</summary>
    protected Ball AwaitRally()
    {
        Driver.WaitUntil(() => !Match.resetting && (Match.player.showBar || Match.ballScript is { IsLive: true }));
        Driver.Press(Key.Space);
        return Match.ballScript!;
    }

    /// <summary>Awards the next rally, so that the score becomes the one given.</summary>
    protected void Award(bool toHuman, int ours, int theirs)
    {
        AwaitRally().inactive = true;
        (Match.playerPoints, Match.opponentPoints) = toHuman ? (ours - 1, theirs) : (ours, theirs - 1);
        if (toHuman)
            Match.WinPoint();
        else
            Match.LosePoint();
    }
}
