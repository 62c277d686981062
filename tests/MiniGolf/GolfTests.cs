/*
 * Checks the mini golf game: the course plans, scoring and turns, the menu, and how a round is set
 * up from stored preferences. Plan tests read Courses.All without starting a game. Tests of play
 * start a Driver with GolfGame.At and either click through the menu, as Round does, or load the
 * game scene directly. Putt plays a single stroke with a known outcome, so a test can script a
 * score. The state is then read from _Game_Manager.
 */
using Homeground.Content.Art.MiniGolf;
using Homeground.Content.Scenes.MiniGolf;
using Homeground.Game.MiniGolf;
using Homeground.Playtest.MiniGolf;

namespace Homeground.Tests.MiniGolf;

public sealed class GolfTests
{
    [Fact]
    public void EveryHoleFitsTheViewAndIsClosedByItsRails()
    {
        Assert.Equal(24, Courses.All.DistinctBy(course => course.Name).Count());
        Assert.All(Courses.All.SelectMany(course => course.Holes), hole =>
        {
            Assert.True(hole.Size is { X: <= 12, Y: <= 7 });
            // In a closed outline the end of one rail is the start of another, so both sets hold
            // the same corners. A gap would leave a corner in one set alone.
            Assert.Equal(hole.Rails.Select(rail => rail.From).ToHashSet(), hole.Rails.Select(rail => rail.To).ToHashSet());
            // Sails that reached a rail could squeeze the ball through it.
            Assert.All(
                from mill in hole.PlacesOf(_Tile.Windmill)
                from rail in hole.Rails
                select Plans.NearestOnSegment(mill, rail.From, rail.To) - mill,
                gap => Assert.True(gap.Length() > 1.4f));
        });
    }

    [Fact]
    public void NoCourseHasALowerParThanTheOneBefore()
    {
        var pars = Courses.All.Select(course => course.Holes.Sum(hole => hole.Par)).ToList();

        // Sorting must change nothing, so neighbouring courses may share a par but it may not
        // fall.
        Assert.Equal(pars.Order(), pars);
    }

    /// <summary>
    /// On a par 2, one stroke is one under and five are three over. Seven are five over, which has
    /// no name of its own, so the count is shown.
    /// </summary>
    [Theory]
    [InlineData(1, "Birdie")]
    [InlineData(2, "Par")]
    [InlineData(5, "Triple-Bogey")]
    [InlineData(7, "7 Strokes")]
    public void AParTwoIsNamedForItsStrokes(int strokes, string name)
    {
        using var driver = Round(course: 0);
        var manager = driver.Get<_Game_Manager>();

        for (var stroke = 1; stroke <= strokes; stroke++)
            Putt(driver, sinks: stroke == strokes);

        Assert.Equal((name, strokes), (manager.ui.holeScoreText.Text, manager.players[0].scores[0]));
        driver.Wait(6);
        // By now the course has moved 15 along, which brings the next hole into place.
        Assert.Equal(-15, manager.courseParent.Position.X, 0.001f);
    }

    [Fact]
    public void TurnsSkipWhoeverHasHoledOutAndNamesArePlainText()
    {
        using var driver = new Driver(GolfGame.At(0));
        driver.Click("WITH FRIENDS");
        var slider = driver.Find("Player count")!.Box.ScreenCentre;
        // This much of a drag sets the slider to three players, as the order of turns below
        // confirms.
        driver.Drag(slider, slider + new Vector2(46, 0));
        driver.Click("Name 1");
        // Typed after the default name. If the text were read as markup, the tag would vanish from
        // the turn label checked below.
        driver.Type("<b>");
        driver.Click("PLAY");
        var (manager, turns) = (driver.Get<_Game_Manager>(), "");

        // Player 1 sinks his first putt and is skipped from then on, which gives the turns 0, 1,
        // 2, 0, 2, 0. Player 2 finishes in two strokes and player 0 in three.
        foreach (var sinks in new[] { false, true, false, false, true, true })
        {
            turns += manager.CurrentPlayer;
            Putt(driver, sinks);
        }

        Assert.Equal(("012020", 2), (turns, manager.curHole));
        Assert.Equal([3, 1, 2], manager.players.Select(player => player.scores[0]));
        Assert.True(driver.Shows("Player 1<b>'s Turn"));
        foreach (var isDown in new[] { true, false })
        {
            driver.Hold(Key.Tab, isDown);
            driver.Tick(2);
            Assert.Equal(isDown, manager.ui.scoreBoard.Active);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCourseAndTheBallsAreLaidBeforeTheScenesFirstPicture(bool isMultiplayer)
    {
        using var driver = new Driver(GolfGame.At(3, isMultiplayer));
        // Stored in both cases, so the single-player case also shows that a leftover player count
        // is ignored.
        driver.Prefs.SetInt(PrefKeys.PlayerCount, 2);
        driver.Run.Scenes.Load(GolfScenes.Game);

        // The scene changes at the end of this tick, and the window draws it before the next tick starts anything.
        driver.Run.Tick();

        var manager = driver.Get<_Game_Manager>();
        Assert.Equal(GolfScenes.Game, driver.Scene.Name);
        Assert.Equal(Courses.All[3].Holes.Count, manager.Holes.Count);
        Assert.Equal(isMultiplayer ? 2 : 1, manager.players.Count);
        Assert.All(manager.players, player => Assert.True(player.ball.Node.IsActiveInScene));
    }

    [Theory]
    [InlineData("Daisy Lawn", 2)]
    [InlineData("Skating Pond", 4)]
    public void EveryPlayersBallWaitsOnTheTeeInAPlaceAndAColourOfItsOwn(string course, int players)
    {
        // Looked up by name, so the test keeps to its course if the order of the list changes.
        using var driver = new Driver(GolfGame.At(Courses.All.Index().Single(entry => entry.Item.Name == course).Index, isMultiplayer: true));
        driver.Prefs.SetInt(PrefKeys.PlayerCount, players);
        driver.Run.Scenes.Load(GolfScenes.Game);
        driver.Wait(1);
        var manager = driver.Get<_Game_Manager>();
        var hole = manager.Holes[0];
        var balls = manager.players.Select(player => player.ball.Node).ToList();

        // A tile is one unit wide, so a ball lies wholly on it when its centre is less than half a
        // unit minus its radius from the middle, along both axes.
        Assert.All(balls, ball => Assert.True(
            Vector2.Abs(hole.PlaceOf(ball) - hole.Tee) is { X: < 0.5f - GolfProps.BallRadius, Y: < 0.5f - GolfProps.BallRadius },
            "A ball is off its tee, or against a rail."));
        // Comparing indexes with less-than yields each pair once and never a ball with itself.
        var pairs = from one in balls.Index() from other in balls.Index() where one.Index < other.Index select (one.Item, other.Item);
        foreach (var (one, other) in pairs)
        {
            // Centres more than two radii apart mean that the balls do not touch.
            Assert.True(Vector3.Distance(one.Position, other.Position) > 2 * GolfProps.BallRadius, "Two balls overlap.");
            Assert.True(Vector4.Distance(Colour(one), Colour(other)) > 0.5f, "Two balls look alike.");
        }

        static Vector4 Colour(Node ball) => ball.GetBelow<Model>().Coating.Color.ToVector();
    }

    public static TheoryData<int, int> Windows => new() { { 800, 600 }, { 1024, 768 }, { 1280, 720 }, { 2560, 1080 } };

    /// <summary>
    /// On any screen the courses keep their full size beside the card, so that their small print stays readable: a narrow
    /// screen has fewer columns and scrolls, and the course chosen on the last visit is scrolled into reach.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCoursesKeepTheirSizeBesideTheCardWithTheChosenOneInReach(int width, int height)
    {
        // The second to last course is the one chosen on the last visit, so on a narrow screen it
        // lies below the first rows. The CanClick check on ^2 further down relies on this choice.
        using var driver = new Driver(GolfGame.At(Courses.All.Count - 2));
        driver.Run.Display.Resize(width, height);
        driver.Click("ONE PLAYER");
        var buttons = Courses.All.Select(course => driver.Run.Scenes.All<Button>().Single(button => button.Node.Name == course.Name)).ToList();
        var card = Across(driver.Find("PLAY")!);

        Assert.All(buttons.Select(Across), course =>
        {
            Assert.Equal(135, course.Right - course.Left, 0.01f);
            Assert.InRange(course.Left, 0, card.Left);
            Assert.InRange(course.Right, course.Left, card.Left);
        });
        Assert.InRange(card.Right, card.Left, driver.Run.Display.Size.X);
        Assert.True(driver.CanClick(Courses.All[^2].Name));
        // Centres are rounded so that tiny differences between rows do not count as extra columns.
        var columns = buttons.Select(button => MathF.Round(button.Box.ScreenCentre.X)).Distinct().Count();
        var inReach = buttons.Count(button => driver.CanClick(button.Node.Name));
        // Below the reference width there are four columns with 16 courses in reach. From that
        // width on, six columns show all 24 at once.
        Assert.Equal(driver.Run.Display.Size.X < Display.Reference.X ? (4, 16) : (6, 24), (columns, inReach));

        // Gives a widget's left and right edges after its node's scaling and offset, so widgets
        // under different parents can be compared with each other and with the screen.
        static (float Left, float Right) Across(Widget widget) =>
            (widget.Node.ToWorld(widget.Box.Rect.Min.WithZ(0)).X, widget.Node.ToWorld(widget.Box.Rect.Max.WithZ(0)).X);
    }

    [Fact]
    public void WaterCostsAStrokeAndGivesTheBallBack()
    {
        using var driver = Round(Courses.All.Index().Single(course => course.Item.Name == "Lagoon").Index);
        var player = driver.Get<_Game_Manager>().players[0];
        var tee = player.ball.Node.Position;

        driver.PullBack(default, new Vector2(1, -1));
        driver.Wait(3);

        // A single putt must leave the count at 2, with the ball back at exactly the position it
        // was struck from.
        Assert.Equal((2, tee), (player.curStroke, player.ball.Node.Position));
    }

    [Fact]
    public void WithNothingUsableStoredPlayer1PlaysTheFirstCourseToItsEnd()
    {
        using var driver = new Driver(GolfGame.At(5, isMultiplayer: true));
        // Written after the driver is built, so it replaces the choice of course 5. A name that
        // matches nothing must lead to the first course, and the blank player name to the default
        // one.
        driver.Prefs.SetString(PrefKeys.Course, "No such course");
        driver.Prefs.SetString(PrefKeys.StrikerName(0), " ");
        driver.Run.Scenes.Load(GolfScenes.Game);
        driver.Tick(2);
        var bot = new GolfBot(driver);
        Assert.True(driver.Shows("Player 1's Turn"));

        driver.WaitUntil(() => bot.IsFinished, 200, bot);

        Assert.True(driver.Shows(Courses.All[0].Name));
        // The result stays up for a while before the menu returns by itself, without a click.
        driver.Wait(10.1f);
        Assert.Equal(GolfScenes.Menu, driver.Scene.Name);
    }

    /// <summary>
    /// Goes through the menu as a single player would. The caller owns the driver and must dispose
    /// of it.
    /// </summary>
    private static Driver Round(int course)
    {
        var driver = new Driver(GolfGame.At(course));
        driver.Click("ONE PLAYER");
        driver.Click("PLAY");
        return driver;
    }

    /// <summary>Taps the ball, from the lip of the cup if it is to drop, and waits for the outcome.</summary>
    private static void Putt(Driver driver, bool sinks)
    {
        var (manager, putter) = (driver.Get<_Game_Manager>(), driver.Get<Putter>());
        if (sinks)
            putter.Ball!.Node.Position = (manager.Holes[0].Cup - new Vector2(0.4f, 0)).WithZ(0);
        driver.PullBack(default, new Vector2(0.3f, 0));
        // Lets the stroke get under way first. The putter still holds the ball just after the
        // pull, and the wait below would otherwise be over at once.
        driver.Tick(5);
        // The putter has a ball again when the next stroke is due. Once the last player has holed
        // out, the move to the next hole ends the wait instead.
        driver.WaitUntil(() => putter.Ball is not null || manager.curHole > 1);
    }
}
