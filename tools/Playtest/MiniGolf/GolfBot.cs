/*
 * Takes mini-golf from the menu to the end of the course through the pointer. Act looks for the
 * game manager at intervals: without one it taps its way through the menu, and with one it pulls
 * back a putt when a ball is ready. Aim asks a Caddie for the putt and adds a random error, and it
 * can also be called by itself once a round has begun. The tally and the result are read from the
 * game's own scores, so they need a manager to have been found.
 */
using Homeground.Content.Scenes.MiniGolf;
using Homeground.Game.MiniGolf;

namespace Homeground.Playtest.MiniGolf;

/// <summary>Chooses a course in the menu and putts its way round for every player, with a slightly shaky hand.</summary>
public sealed class GolfBot(Driver driver, bool isIdle = false) : IBot
{
    private const int MostStrokes = 25;
    private const int TicksBetweenMoves = 20;
    private const float Shake = 0.04f;

    private readonly Dice dice = new(driver.Run.ArtDice.Index(1000));
    /// <summary>
    /// Null as long as the menu is up, when the bot is neither in play nor finished.
    /// </summary>
    private _Game_Manager? manager;

    public bool IsInPlay => manager is { courseFinished: false };
    public bool IsFinished => manager is { courseFinished: true };

    /// <summary>Whether the first player went round in par or better.</summary>
    public bool HasWon => manager!.players[0].scores.Sum() <= manager.Holes.Sum(hole => hole.Par);

    public Tally Tally
    {
        // The figures are worked out at each reading, and a hole counts as sunk once its score is
        // above zero.
        get
        {
            var (players, holes) = (manager!.players, manager.Holes);
            return new Tally
            {
                ["holes"] = players.Count * holes.Count,
                ["sunk"] = players.Sum(player => player.scores.Count(strokes => strokes > 0)),
                ["strokes"] = players.Sum(player => player.scores.Sum()),
                ["par"] = players.Count * holes.Sum(hole => hole.Par),
            };
        }
    }

    public void Act()
    {
        if (driver.Run.Clock.Frame % TicksBetweenMoves != 0)
            return;
        manager = driver.Run.Scenes.Find<_Game_Manager>();
        // PLAY is tried first, and the button for the kind of round only if PLAY is not there. An
        // idle bot gets through the menu as well, but then never putts.
        if (manager is null)
            driver.Tap((driver.Find("PLAY") ?? driver.Find(GolfGame.WayIn(driver.Prefs))!).Box.ScreenCentre);
        else if (!isIdle && driver.Get<Putter>().Ball is not null)
            driver.PullBack(Vector2.Zero, Aim());
    }

    /// <summary>The drag for the next putt.</summary>
    public Vector2 Aim()
    {
        manager = driver.Get<_Game_Manager>();
        // Holes are numbered from 1 and players from 0, so only the hole needs one taken off.
        var (hole, player) = (manager.Holes[manager.curHole - 1], manager.players[manager.CurrentPlayer]);
        var (course, lie) = (Courses.All[manager.CourseIndex], hole.PlaceOf(player.ball.Node));
        // Both checks come before the search, which would have no sensible start from a lost ball
        // and no end on a hole that cannot be sunk.
        if (hole.TileAt(lie) is null)
            throw new PlaytestException($"The ball has left hole {manager.curHole} of {course.Name}, at {lie}.");
        if (player.curStroke >= MostStrokes)
            throw new PlaytestException($"Hole {manager.curHole} of {course.Name} is not sunk in {MostStrokes} strokes, from {lie}.");
        var putt = new Caddie(hole, course.Holes[manager.curHole - 1]).Advise(lie, Shake, dice);
        // The error grows with the putt: at length 0.5 the random direction is scaled by 0.04 *
        // 0.5 = 0.02. The Caddie is given the same share, so it has allowed for such slips.
        return (putt + dice.Direction().XY() * Shake * putt.Length()) * Putter.LongestPull;
    }
}
