/*
 * Brings football to moments that are rare in ordinary play and takes pictures of them. Walk runs
 * five sections, each of which starts a game of its own with the settings it needs, so none builds
 * on what another has left behind. Within a section the order matters: a wait brings the game to a
 * known state, keys or placed players make the scene, and only then is the picture taken.
 */
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Powers;
using Homeground.Game.Football.Tutorial;
using Homeground.Game.Shell;
using Homeground.Playtest.Shell;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Football;

/// <summary>The first shoot-out, each super power and its shop, the first match's lessons, and the trophy ceremony.</summary>
public sealed class ExtrasLeg : ITourLeg
{
    public string Name => "football-extras";

    public void Walk(Tour tour)
    {
        ShootOut(tour);
        Powers(tour);
        Shop(tour);
        Lessons(tour);
        Ceremony(tour);
    }

    private static void ShootOut(Tour tour)
    {
        // FootballGame sets this flag for a player who has had his lessons; here it is cleared so
        // that the lessons come up.
        var driver = tour.Start(PenaltyGame.PenaltyMatch(prefs => prefs.SetFlag(PrefKeys.PenlatyToturial, false)));
        var match = driver.Get<MatchManager>();
        driver.WaitUntil(() => match.PenaltyAuthorization);
        tour.Shot("penalty-aim-lesson");
        driver.Hold(Key.D);
        tour.Shot("penalty-kick-lesson");
        driver.Press(Key.Space);
        driver.Hold(Key.D, false);
        driver.Wait(0.7f);
        tour.Strip("penalty-kick", frames: 12, ticksApart: 5);

        // The round goes up with each kick: in round 1 the player keeps goal, and in round 2 he
        // aims again.
        driver.WaitUntil(() => match is { PenaltyRound: 1, PenaltyAuthorization: true });
        tour.Shot("penalty-keeper");
        // The dive lesson stops time, so a clock scale of 0 is the sign that it is up.
        driver.WaitUntil(() => driver.Run.Clock.Scale == 0);
        tour.Shot("penalty-dive-lesson");
        driver.Press(Key.Right);
        tour.Strip("penalty-save", frames: 8, ticksApart: 5);

        driver.WaitUntil(() => match is { PenaltyRound: 2, PenaltyAuthorization: true });
        driver.Hold(Key.A);
        tour.Shot("penalty-aim");
    }

    private static void Powers(Tour tour)
    {
        var driver = tour.Start(FootballGame.QuickMatch(prefs => prefs.SetFlag(PrefKeys.SpowerState, true)));
        // An idle bot still skips the intro and answers pop-ups, but it neither attacks nor
        // defends, which would undo the staging below.
        var (match, bot) = (driver.Get<MatchManager>(), new FootballBot(driver, isIdle: true));
        foreach (var power in Enum.GetValues<Power>())
        {
            driver.WaitUntil(() => bot.IsInPlay && match.IsBallInPlay && driver.CanClick("Powers"), 120, bot);
            driver.Press(Key.P);
            if (power == Power.Giant)
                tour.Shot("power-panel", 0.35f);

            // Stages the play where the power shows.
            var (striker, x) = (match.HomeTeamPlayers[^1], power is Power.TinyGoal or Power.Wall ? -39 : power == Power.Jammer ? 24 : 38);
            // Home attacks toward positive X, so -39 is its own end, where the powers that guard a
            // goal are shown. The ball goes 0.6 ahead of the striker and at height 1 - 0.7 = 0.3.
            striker.Position = new Vector3(x, 1, -3);
            match.Ball.PlaceAt(striker.Position + new Vector3(0.6f, -0.7f, 0));
            driver.Get<GamplayManager>().cameraSmoothFollow.Node.Position = new Vector3(x, 13, -18);
            driver.Tick(8);
            // Relies on the enum's order: the power with value 0 is on Digit1, the next on Digit2,
            // and PowerDesign.All is indexed by the same value.
            driver.Press(Key.Digit1 + (int)power);
            tour.Shot($"power-{PowerDesign.All[(int)power].Key}", 0.55f);
            if (power == Power.ExtraTime)
                tour.Shot("power-ring", 4);
            // Clears the effect and the staged ball position, so that the next power starts from
            // an ordinary state.
            Published.Get<SPowerController>().ResetPowers();
            match.Ball.PlaceAt(MatchManager.CentreSpot);
        }

        Published.Get<SPowerController>().ShowPowerToturial();
        tour.Shot("power-hint");
    }

    private static void Shop(Tour tour)
    {
        var driver = tour.Start(MenuStart.Launch()).AwaitMenu();
        driver.Click("POWERS");
        tour.Shot("shop-off");
        driver.Click("Powers switch");
        driver.Click("GIANT");
        tour.Shot("shop", 2);
    }

    private static void Lessons(Tour tour)
    {
        var driver = tour.Start(LessonPupil.FirstMatch);
        var bot = new FootballBot(driver);
        driver.Prefs.SetFlag(PrefKeys.PowerToturial, true);
        driver.WaitUntil(() => driver.Get<GamplayManager>().ToturialPanel is not null, 60);
        // The enum only gives the number of rounds. Which lesson it is gets read from the screen,
        // so pictures are named rightly even if the lessons come in another order.
        foreach (var _ in Enum.GetValues<Lesson>())
        {
            driver.WaitUntil(() => LessonPupil.Shown(driver) is not null, 300, bot);
            var lesson = LessonPupil.Shown(driver)!.Value;
            // The bot may still be holding a direction, which has to be let go before the picture
            // and before Obey gives its own answer.
            if (lesson == Lesson.Move)
                Array.ForEach([Key.W, Key.A, Key.S, Key.D], key => driver.Hold(key, false));
            tour.Shot($"lesson-{lesson}");
            LessonPupil.Obey(driver, lesson, usesMouse: false);
        }
    }

    private static void Ceremony(Tour tour)
    {
        // The debug scene starts the ceremony from a button, so no cup has to be won first.
        var driver = tour.Start(new Launch { Scene = "football-debug" });
        driver.Click("Kit number");
        driver.Type("4");
        driver.Click("TEST CEREMONY");
        tour.Shot("ceremony", 2.1f);
        tour.Shot("title", 7);
    }
}
