/*
 * Drives one quick match from start to finish and takes pictures and strips of it on the way. Walk
 * runs the stages in a fixed order, and each begins where the last one left the match, so a step
 * cannot be moved without regard to its neighbours. A FootballBot plays while Until waits for the
 * next moment to show, whereas Intro waits on the camera alone. Some moments are forced instead:
 * Walk writes the timer and the score, and Send puts the ball where a restart or a goal follows.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Playtest.Verbs;

namespace Homeground.Playtest.Football;

/// <summary>A whole football match, from the versus panel to the rematch, with its restarts, saves and goals.</summary>
public sealed class MatchLeg : ITourLeg
{
    private const float LongestWait = 400;

    public string Name => "football";

    public void Walk(Tour tour)
    {
        var driver = tour.Start(FootballGame.QuickMatch());
        var (match, director, bot) = (driver.Get<MatchManager>(), driver.Get<GamplayManager>(), new FootballBot(driver));
        Intro(tour, driver, director.cameraSmoothFollow);
        Play(3);
        tour.Shot("play", 0);
        tour.Strip("run", frames: 12, ticksApart: 5, zoom: 2.2f, bot);
        // The strip must start while the pass is still pending, or its first frames would miss the
        // kick.
        Until(() => match.IsPassPending);
        tour.Strip("pass", frames: 12, ticksApart: 8, bot: bot);

        driver.Press(Key.Escape);
        tour.Shot("pause");
        driver.Click("RESUME");
        Until(() => match.AllPlayers.Any(player => player.Tackled));
        tour.Strip("tackle", frames: 8, ticksApart: 7, zoom: 2, bot);
        // Beyond X = 30 the home side is near the goal at positive X, the same one that Restarts
        // scores in.
        Until(() => match is { IsShootPending: true, IsHomeBall: true, Ball.Position.X: > 30 });
        tour.Shot("attack", 0);
        tour.Strip("shot", frames: 12, ticksApart: 6, zoom: 1.2f, bot);
        // Only a dive at the positive X end will do, so a save by the keeper at the other end is
        // passed over.
        Until(() => match.AllPlayers.Any(player => player.IsGoalkeeperSideJumping && player.Position.X > 0));
        tour.Strip("save", frames: 12, ticksApart: 5, zoom: 1.4f, bot);
        Restarts(tour, driver, bot);

        // Running the timer out ends the half at once, and the wait then lasts until the match
        // sends the players to the bench.
        director.MatchTimer = 0;
        Until(() => match.GoToBanch);
        driver.WaitUntil(() => driver.CanClick("TACTICS"));
        tour.Shot("half-time");
        driver.Click("TACTICS");
        tour.Shot("tactics");
        driver.Click("DONE");
        driver.Click("SECOND HALF");
        Play(8);
        tour.Shot("second-half", 0);

        Send(driver, bot, new(30, 1, 27), new(0, 0, 20), lastTouchIsHome: true);
        tour.Shot("second-half-throw-in", 2.6f);

        // Three goals ahead leaves no draw to settle. The score is written straight into the
        // director, so the board has to be refreshed by hand before the pictures of full time.
        director.HomeScore = director.AwayScore + 3;
        director.UpdateScoreBoard();
        director.MatchTimer = 0;
        Until(() => match.GoToExit);
        tour.Shot("full-time", 1.2f);
        tour.Shot("walk-off", 2.4f);
        Until(() => bot.IsFinished);
        tour.Shot("result");
        driver.Click("REMATCH");
        driver.WaitUntil(() => driver.Get<UiHander>().ReplyObj.Active);
        tour.Shot("rematch", 0.3f);

        void Until(Func<bool> condition) => driver.WaitUntil(condition, LongestWait, bot);

        void Play(float seconds)
        {
            var end = driver.Run.Clock.Time + seconds;
            // Both conditions must hold in the same check, so the wait can outlast the given time.
            // Play(8) begun at 100 ends after 108, and later still if a restart is then under way.
            Until(() => driver.Run.Clock.Time > end && bot.IsInPlay);
        }
    }

    private static void Intro(Tour tour, Driver driver, SmoothFollow camera)
    {
        tour.Shot("versus", 2);
        driver.WaitUntil(() => camera.positionID == CameraMode.FlyIn);
        tour.Strip("fly-in", frames: 8, ticksApart: 22);
        tour.Shot("line-up", 2);
        driver.WaitUntil(() => camera.positionID == CameraMode.KickOff);
        tour.Strip("kick-off", frames: 8, ticksApart: 24);
    }

    /// <summary>Sends the ball out of play and into the net by hand, rather than wait for the match to do it.</summary>
    private static void Restarts(Tour tour, Driver driver, FootballBot bot)
    {
        // The ball starts close to the touchline and flies over it at 20, so the throw-in comes
        // almost at once.
        Send(driver, bot, new(10, 1, -27), new(0, 0, -20), lastTouchIsHome: false);
        tour.Shot("throw-in", 2.6f);
        Send(driver, bot, new(-20, 1, 27), new(0, 0, 20), lastTouchIsHome: true);
        tour.Shot("far-throw-in", 2.6f);
        // At Z = 20 the ball crosses the goal line wide of the goal. The away side touched it
        // last, which makes it a corner, while the same touch at the negative X end below makes a
        // goal kick.
        Send(driver, bot, new(48, 1, 20), new(20, 0, 0), lastTouchIsHome: false);
        tour.Shot("corner", 3.5f);
        Send(driver, bot, new(-48, 1, -12), new(-20, 0, 0), lastTouchIsHome: false);
        tour.Shot("goal-kick", 3.5f);
        // Z = 4.2 is between the posts, so this one goes in.
        Send(driver, bot, new(49.5f, 1, 4.2f), new(20, 0, 0), lastTouchIsHome: true);
        // The camera is moved by hand to stand near the goal before the strip of the net begins.
        driver.Get<GamplayManager>().cameraSmoothFollow.Node.Position = new Vector3(47, 11.5f, -11);
        tour.Strip("net", frames: 8, ticksApart: 4, zoom: 1.6f);
        tour.Strip("goal", frames: 16, ticksApart: 18);
        tour.Shot("celebration", 1.5f);
        driver.WaitUntil(() => driver.Get<GamplayManager>().fadoutimage.Active);
        tour.Shot("after-goal");
    }

    private static void Send(Driver driver, FootballBot bot, Vector3 from, Vector3 velocity, bool lastTouchIsHome)
    {
        var match = driver.Get<MatchManager>();
        // A player who is still taking a restart would play the ball from his own spot, so the
        // throw waits until nobody is.
        driver.WaitUntil(() => bot.IsInPlay && match.IsBallInPlay && !match.AllPlayers.Any(IsTakingRestart), LongestWait, bot);
        // The last touch decides which side gets the restart, so it is set before the ball moves.
        // Any player of that side would serve.
        match.LastPlayerTouch = match.Team(lastTouchIsHome)[^1];
        match.Ball.PlaceAt(from);
        match.Ball.Velocity = velocity;

        static bool IsTakingRestart(PlayerManager player) => player.PassOnFirstTouch || player.IsSideExitPlayer;
    }
}
