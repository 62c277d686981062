using Homeground.Playtest.Football;
using Homeground.Playtest.Shell;
using Homeground.Playtest.TableTennis;

namespace Homeground.Playtest.Competitions;

/// <summary>Plays a run of matches from the home screen on: the sport's own bot in each match, and clicks between them.</summary>
public abstract class CompetitionBot(Driver driver) : IBot
{
    private const int TicksBetweenClicks = 30;

    private readonly Sport sport = driver.Run.State<SportChoice>().Sport;
    private IBot? player;

    public bool IsInPlay => player is { IsInPlay: true };

    /// <summary>A match's own moments while one is under way; between matches the menus, brackets and results.</summary>
    public string Phase => IsFinished ? "result" : IsInMatch && player is not null ? player.Phase : "between matches";

    public abstract bool IsFinished { get; }

    public abstract bool HasWon { get; }

    public Tally Tally => new() { ["matches"] = Matches, [$"{sport} won"] = HasWon ? 1 : 0 };

    /// <summary>Whether it stands by in a match, counted from 1, and so loses it.</summary>
    public Func<int, bool> IsIdleIn { get; init; } = _ => false;

    public int Matches { get; private set; }

    /// <summary>Whether it cuts a football match's line-up and walk-out short, as a player in a hurry does.</summary>
    public bool SkipsIntros { get; init; } = true;

    protected Driver Driver => driver;

    /// <summary>Whether a match is under way, as opposed to a menu, a bracket or a result.</summary>
    protected abstract bool IsInMatch { get; }

    /// <summary>The buttons that lead on between matches. The first that is in reach is clicked.</summary>
    protected abstract IEnumerable<string> Buttons { get; }

    /// <summary>The home screen of a player who has had every lesson and may enter tournaments.</summary>
    /// <param name="store">Writes whatever else the player has done so far.</param>
    public static Launch Launch(Sport sport, Action<Prefs>? store = null) => MenuStart.Launch(sport, prefs =>
    {
        foreach (var key in new[] { PrefKeys.Istoturial, PrefKeys.PowerToturial, PrefKeys.PenlatyToturial, PrefKeys.TournamentLockState })
            prefs.SetFlag(key, true);
        store?.Invoke(prefs);
    });

    public void Act()
    {
        if (IsInMatch)
        {
            (player ??= NextPlayer()).Act();
            return;
        }

        player = null;
        if (driver.Run.Clock.Frame % TicksBetweenClicks == 0
            && Buttons.Select(driver.Find).FirstOrDefault(found => found is not null) is { } next)
            driver.Tap(next.Box.ScreenCentre);
    }

    private IBot NextPlayer()
    {
        var isIdle = IsIdleIn(++Matches);
        return sport == Sport.Football
            ? new FootballBot(driver, isIdle) { SkipsIntro = SkipsIntros }
            : new TennisBot(driver) { IsIdle = isIdle, LatestAnswer = 2 };
    }
}
