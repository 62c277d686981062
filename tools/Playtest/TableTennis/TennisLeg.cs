/*
 * Walks through a singles match in three stretches: an opening served by key, rallies played by a
 * TennisBot, and closing points set by hand. The waits pick out exact moments of play, and the bot
 * is handed to those waits and strips during which the human must go on playing. ShowRally and
 * ShowEnding work on the same match as Walk, so their order matters: the ending overwrites the
 * score and leaves the match for its results.
 */
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;
using Homeground.Game.TableTennis.Screens;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.TableTennis;

/// <summary>A singles match from the start panel to a win, in both cameras.</summary>
public sealed class TennisLeg : ITourLeg
{
    public string Name => "tennis-singles";

    public void Walk(Tour tour)
    {
        // The store runs last, so 90 fans replace the 50 that TennisStart writes.
        var driver = tour.Start(TennisStart.Launch(store: prefs => prefs.SetInt(PrefKeys.Fans, 90)));
        tour.Shot("opening", 0.4f);
        tour.Shot("start", 1);
        var match = driver.StartMatch();
        tour.Shot("first-to-five", 0.3f);
        tour.Shot("serve", 2);
        driver.Press(Key.Space);
        tour.Strip("serve-strip", frames: 12, ticksApart: 10);

        // Asking for strokes by depth 2 at the latest means that one is already armed when the
        // ball gets to depths 5 and 6, where the waits below look for it.
        var bot = new TennisBot(driver) { LatestAnswer = 2 };
        ShowRally(tour, driver, match, bot);
        // The bot must stay out until the second Escape, since it answers a pause with Enter.
        driver.Press(Key.Escape);
        tour.Shot("pause");
        driver.Press(Key.Escape);

        driver.WaitUntil(() => match.resetting, 120, bot);
        tour.Strip("point-strip", frames: 12, ticksApart: 32);
        driver.WaitUntil(() => driver.Shows("to Serve"), 120, bot);
        tour.Shot("countdown");
        driver.Press(Key.C);
        driver.WaitUntil(() => match.player is { Armed: not null, LiveBall.Node.Position.Z: > 5 }, 120, bot);
        tour.Shot("first-person", 0);
        tour.Strip("first-person-strip", frames: 12, ticksApart: 3, bot: bot);
        driver.Press(Key.C);
        ShowEnding(tour, driver, match);
    }

    private static void ShowRally(Tour tour, Driver driver, GameManager match, TennisBot bot)
    {
        foreach (var (name, isForehand) in new[] { ("forehand", true), ("backhand", false) })
        {
            driver.WaitUntil(() => IsComing(match.player, 6) && match.player.right == isForehand, 240, bot);
            tour.Shot($"{name}-coming", 0);
            tour.Strip($"{name}-strip", frames: 12, ticksApart: 2, bot: bot);
        }

        // The human's stroke has landed on the far half and the ball is still in play.
        driver.WaitUntil(() => match is { playerBoardTrigger: true, ballScript: { IsLive: true, playerHit: true } }, 120, bot);
        tour.Shot("rally", 0.05f);
        tour.Strip("return-strip", frames: 12, ticksApart: 2, zoom: 1.6f, bot);

        // For a z of 6 this holds between 5.7 and 6.3, and only for a ball that the other side has
        // hit.
        static bool IsComing(Player human, float z) =>
            human is { Armed: not null, LiveBall: { playerHit: false } ball } && MathF.Abs(ball.Node.Position.Z - z) < 0.3f;
    }

    /// <summary>Skips to the closing points, which are awarded rather than played.</summary>
    private static void ShowEnding(Tour tour, Driver driver, GameManager match)
    {
        // The scores are those just before WinPoint: 3-3 becomes 4-3 for match point, 3-4 becomes
        // 4-4 for the tie break, and 5-4 becomes 6-4 for the win.
        foreach (var (ours, theirs, banner) in new[] { (3, 3, "MATCH POINT"), (3, 4, "Tie Break"), (5, 4, "VICTORY") })
        {
            // A live ball is needed because the next statement marks it inactive without a null
            // check. The bot serves to bring one about. Its Checks stay off, as RallyWatch would
            // throw at points that no rally has given.
            driver.WaitUntil(() => match is { resetting: false, ballScript.IsLive: true }, 60, new TennisBot(driver));
            (match.playerPoints, match.opponentPoints, match.ballScript!.inactive) = (ours, theirs, true);
            match.WinPoint();
            driver.WaitUntil(() => driver.Shows(banner));
            tour.Shot(banner.ToLowerInvariant().Replace(' ', '-'));
        }

        // The banner comes before the results are loaded, so the keys and clicks below have to
        // wait for them.
        driver.WaitUntil(() => driver.Run.Scenes.Find<MatchResults>() is not null);
        tour.Shot("win", 1.3f);
        tour.Shot("level-up", 1);
        driver.Press(Key.Enter);
        tour.Shot("new-arena");
        driver.Press(Key.Enter);
        driver.Click("SKIP");
        tour.Shot("win-settled");
        driver.Click("CONTINUE");
        tour.Shot("offer");
    }
}
