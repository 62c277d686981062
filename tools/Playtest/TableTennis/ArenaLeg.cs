/*
 * Plays a rally in each arena, with a bot keeping it alive while the pictures are taken, and then
 * loads the same arena again as a preview. ShowClips follows with a camera close to the player:
 * strokes and a serve from a real rally, then celebrations that it fires itself in a fresh run.
 * StartRally serves both parts and hands back its bot, which later waits must be given for play to
 * go on.
 */
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.TableTennis;

/// <summary>The five table tennis arenas in both match cameras and in preview, and the characters' clips from close by.</summary>
public sealed class ArenaLeg : ITourLeg
{
    public string Name => "arena";

    public void Walk(Tour tour)
    {
        // The stadium is an offset from FirstStadium, not a scene number, so the difference of the
        // two constants is itself the last valid value.
        for (var stadium = 0; stadium <= SceneNumbers.LastStadium - SceneNumbers.FirstStadium; stadium++)
        {
            var driver = StartRally(tour, stadium, out var bot);
            tour.Shot($"{stadium}-play", 0);
            driver.Press(Key.C);
            var match = driver.Get<GameManager>();
            driver.WaitUntil(() => match.OpponentBoardTrigger, bot: bot);
            tour.Shot($"{stadium}-first-person", 0);

            // The flag has to be set before the load, so that the arena opens as a preview and not
            // as another match.
            driver.Prefs.SetFlag(PrefKeys.Preview, true);
            driver.Run.Scenes.Load(SceneNumbers.FirstStadium + stadium);
            driver.Wait(1);
            tour.Strip($"{stadium}-preview", frames: 4, ticksApart: 170);
        }

        ShowClips(tour);
    }

    /// <summary>
    /// Returns once the ball has touched the player's board, so the rally is already under way. The
    /// stadium is also the seed, which makes each arena's rally repeatable yet different.
    /// </summary>
    private static Driver StartRally(Tour tour, int stadium, out TennisBot bot)
    {
        var driver = tour.Start(TennisStart.Launch(store: prefs => prefs.SetInt(PrefKeys.StadiumIndex, stadium)), seed: stadium);
        var match = driver.Get<GameManager>();
        bot = new TennisBot(driver) { LatestAnswer = 2 };
        driver.WaitUntil(() => match.playerBoardTrigger, bot: bot);
        return driver;
    }

    private static void ShowClips(Tour tour)
    {
        var driver = StartRally(tour, 0, out var bot);
        var human = driver.Get<GameManager>().player;
        // The camera hangs from the player's node and so follows the player; its priority puts it
        // ahead of the match camera.
        var camera = human.Node.Attach(new Node("Close camera")).Add(new Camera { FieldOfView = 36, Priority = 1 });
        camera.At(7, 5.5f, 10).Facing(new(0, 3.6f, 1));
        // The clip names are compared exactly, so their uneven capitals matter. The picture's name
        // is tidied: "Hit right" becomes "hit-right".
        foreach (var stroke in new[] { "Hit right", "Hit Left" })
        {
            driver.WaitUntil(() => human.anim.ClipName == stroke, 120, bot);
            tour.Strip(stroke.ToLowerInvariant().Replace(' ', '-'), frames: 12, ticksApart: 2, zoom: 1.1f, bot);
        }

        // A serve comes only when a rally has ended, so it is allowed 600 where a stroke has 120.
        driver.WaitUntil(() => human.anim.ClipName == "Toss", 600, bot);
        tour.Strip("serve", frames: 12, ticksApart: 10, bot: bot);

        // The new run has no bot, so no strokes cut into the celebrations. The old camera went
        // with the old run, hence a second one.
        driver = tour.Start(TennisStart.Launch());
        human = driver.StartMatch().player;
        driver.Wait(2);
        human.Node.Attach(new Node("Close camera")).Add(new Camera { FieldOfView = 40, Priority = 1 })
            .At(3, 5.5f, 11).Facing(new(0, 3.9f, 0));
        for (var celebration = 1; celebration <= 5; celebration++)
        {
            human.anim.Fire($"Celebration{celebration}");
            // Gives the clip time to take over from the previous one before the first frame.
            driver.Wait(0.3f);
            tour.Strip($"celebration-{celebration}", frames: 4, ticksApart: 20, zoom: 1.1f);
        }
    }
}
