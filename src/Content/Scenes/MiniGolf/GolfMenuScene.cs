/*
 * Builds the menu's title page, its course page and the landscape behind them, then ties the
 * controls together through one _menu object. That object holds the state, above all the name of
 * the selected course, and the click handlers only call its methods. Frame steps on the course
 * buttons read the state back to show the selection frame and the matching preview. Build
 * therefore makes the controls first, then _menu from them, and only then the handlers that
 * capture it. Buttons, previews, names and hole counts all follow the order of Courses.All, so one
 * index serves for all of them.
 */
using Homeground.Content.Art.MiniGolf;
using Homeground.Game.MiniGolf;

namespace Homeground.Content.Scenes.MiniGolf;

/// <summary>The mini-golf menu: a title page over a hole, and a page of courses with the players beside them.</summary>
public static class GolfMenuScene
{
    private const int UsualPlayers = 2;
    private const float SideWidth = 348;

    /// <summary>
    /// The third hole of that course. Single throws if no course or more than one has this name,
    /// which would keep the whole class from initialising, so renaming the course means changing
    /// this line too.
    /// </summary>
    private static readonly HolePlan Showpiece = Courses.All.Single(course => course.Name == "Beehive").Holes[2];

    public static SceneDefinition Definition { get; } = new(SceneDefinition.Unnumbered, GolfScenes.Menu, Build);

    private static void Build(Node root)
    {
        var buttons = Courses.All.Select(CourseButton).ToList();
        var previews = Ui.Group("Previews").Inset(16, 66, 16, 96).With(Courses.All.Select(Preview));
        var title = TitlePage(out var alone, out var together, out var quit);
        var options = PlayerOptions(out var slider, out var count, out var names);
        var grid = Ui.Grid(CoursePageLayout.MostColumns, CoursePageLayout.Gap).With(buttons);

        // A plot of every course shows as the page opens, too many to paint in one picture.
        grid.Node.Add(new PaintedAhead());
        var side = Ui.Card().Sized(SideWidth, 590).At(Anchor.Centre, 0, 10).With(
            Ui.Heading("", 30).FullWidth(40, 16).At(Anchor.Top, 0, -16).As(out var chosen),
            previews,
            options,
            Ui.Button("PLAY", icon: Icon.Golf).Sized(SideWidth - 32, 64).At(Anchor.Bottom, 0, 16).Keyed(Key.Enter).As(out var play));
        var courses = Ui.Scroll(grid);
        var layout = Ui.Group("Courses").With(courses, side);
        var page = Ui.OpenPage("CHOOSE A COURSE", out var back, layout);
        var menu = root.Add(new _menu
        {
            courseNames = [.. Courses.All.Select(course => course.Name)],
            HoleCounts = [.. Courses.All.Select(course => course.Holes.Count)],
            menuPage = title.Node,
            playPage = page.Inactive().Node,
            courseButtons = buttons,
            selectedCourseText = chosen,
            multiplayerOptions = options,
            playerCountText = count,
            playerNameInputs = names,
        });

        // Chosen finds the button by its node's name, which is the course's name, and gives null
        // as long as no button matches the selection.
        layout.Add(new CoursePageLayout
        {
            Courses = courses,
            Grid = grid,
            Side = side.Node,
            Chosen = () => buttons.FirstOrDefault(button => button.Node.Name == menu.selectedCourse)?.Node,
        });
        alone.OnClick(() => menu.SetPage("play"));
        together.OnClick(() => menu.SetPage("playmultiplayer"));
        back.OnClick(() => menu.SetPage("menu"));
        quit.OnClick(menu.QuitGame);
        play.OnClick(menu.PlayCourse);
        WirePlayerCount(slider, menu);
        foreach (var (index, button) in buttons.Index())
        {
            // The frame is attached once and then only switched on and off. The index in the
            // handlers belongs to this pass of the loop, so each button keeps its own.
            var frame = button.Node.Attach(Ui.Frame());
            button.OnClick(() => menu.SelectCourse(index)).Having(new EveryFrame(() =>
            {
                frame.Enabled = menu.selectedCourse == menu.courseNames[index];
                // Previews and player options fill almost the same area of the side card, so a
                // preview shows only while the options are hidden.
                previews.Children[index].Active = frame.Enabled && !options.Active;
            }));
        }
        root.With(Backdrop(), title, page);
    }

    /// <summary>
    /// Translates between the slider's range of 0 to 1 and a count of 1 to MostPlayers. If
    /// MostPlayers is 4, Steps is 3: a value of 0.4 gives 1 + Round(1.2) = 2 players.
    /// </summary>
    private static void WirePlayerCount(Slider slider, _menu menu)
    {
        const int Steps = _Game_Manager.MostPlayers - 1;
        slider.Changed += value => menu.UpdatePlayerCount(1 + MathF.Round(value * Steps));
        // While dragged the slider may stand between two counts. On release it jumps to the
        // nearest one, 0.4 becoming 1/3 in the same example, so that the handle agrees with the
        // number shown.
        slider.Released += () => slider.Value = MathF.Round(slider.Value * Steps) / Steps;
        // Set after both handlers are attached, so that a change raised by this first value
        // reaches the menu.
        slider.Value = (UsualPlayers - 1f) / Steps;
    }

    /// <summary>
    /// Lays three stretches of land side by side, at -1, 0 and 1 times the hole spacing. Only the
    /// middle one carries the showpiece hole; the outer two carry none and continue the land on
    /// either side.
    /// </summary>
    private static Node Backdrop()
    {
        var land = new Node("Backdrop").At(3.2f, 0.2f, 0).With(Enumerable.Range(-1, 3).Select(i =>
            CourseObjects.Stretch(Showpiece.Season, i == 0 ? Showpiece : null).At(i * _Game_Manager.HoleSpacing, 0, 0)));
        // The roll swings about 8 by 4 either way: 12 after 6 seconds, 4 after 18, and 8 again at
        // 24. The sine ends where it began and the curve is linear, so the repeat shows no jerk.
        land.With(CourseObjects.Ball().At(Showpiece.Tee.WithZ(0))).Having(new Motion
        {
            Seconds = 24,
            Curve = Ease.Linear,
            Repeats = true,
            PlaysWhenShown = true,
            Apply = t => land.Turned(roll: 8 + 4 * MathF.Sin(t * MathF.Tau)),
        });
        // The view is a sibling of the land, not its child, so the land rolls before a camera that
        // stays still.
        return new Node("World").With(land, CourseObjects.View(new Vector3(0, -15, -18.5f), default));
    }

    /// <summary>
    /// The three buttons are handed out because their handlers need _menu, which is made later from
    /// this page's node.
    /// </summary>
    private static Canvas TitlePage(out Button alone, out Button together, out Button quit) => Ui.Layer("Title", UiOrder.Page).With(
        Ui.Card(Tone.Glass, 26).Sized(380, 620).At(Anchor.Left, 36).SlidingIn(-80, 0).With(
            Ui.Glyph(Icon.Golf, 84, Theme.Lime).At(Anchor.Top, 0, -24),
            Ui.Heading("MINI-GOLF", 76).FullWidth(84, 24).At(Anchor.Top, 0, -106),
            Ui.Text($"{Courses.All.Count} courses through four landscapes", 17, Theme.Mist).FullWidth(24).At(Anchor.Top, 0, -190),
            Ui.Column(14).At(Anchor.Bottom, 0, 24).With(
                alone = Ui.Tile("ONE PLAYER", "Beat the par", Icon.Account, Tone.Main).Sized(332, 136).Keyed(Key.Enter),
                together = Ui.Tile("WITH FRIENDS", "Up to four take turns", Icon.AccountGroup, Tone.Blue).Sized(332, 136),
                quit = Ui.Button("QUIT", Tone.Quiet, Icon.Power).Sized(332, 56))));

    /// <summary>
    /// The inset of 3 leaves a rim in the colour of the season's ground round the painting.
    /// </summary>
    private static Image Plot(HolePlan hole) =>
        Ui.Picture(Shapes.Rounded(10), hole.Season.Ground).With(Ui.Picture(HolePainting.Of(hole)).Inset(3));

    /// <summary>
    /// Pictures the course's last hole, so a course must have at least one. The index comes from
    /// Select and counts from 0, hence the + 1 on the badge.
    /// </summary>
    private static Button CourseButton(CoursePlan course, int index) =>
        Ui.Pressable(course.Name, Shapes.Panel(Tone.Quiet)).Sized(CoursePageLayout.CourseSize.X, CoursePageLayout.CourseSize.Y).Repeatable().With(
            Plot(course.Holes[^1]).FullWidth(82, 6).At(Anchor.Top, 0, -6),
            Ui.Badge($"{index + 1}", Tone.Glass, 34).At(Anchor.TopLeft, 2, -2),
            Ui.Heading(course.Name, 21).FullWidth(26, 6).At(Anchor.Bottom, 0, 24),
            Ui.Text($"{course.Holes.Count} Holes", 14, Theme.Mist).FullWidth(18).At(Anchor.Bottom, 0, 7));

    private static Stack Preview(CoursePlan course)
    {
        const float Gap = 8;
        // Shares a height of 428 among the rows and the gaps between them. Four holes give 436 / 4
        // - 8 = 101 each, and 4 * 101 + 3 * 8 is 428 again. The gap added first makes up for there
        // being one gap fewer than rows.
        var height = (428 + Gap) / course.Holes.Count - Gap;
        return Ui.Column(Gap).Inactive().FadingIn().With(course.Holes.Select((hole, i) => Ui.Well().Sized(SideWidth - 32, height).With(
            Plot(hole).Inset(0, 0, 80, 0),
            Ui.Text($"Hole {i + 1}", 15, Theme.Mist).Sized(80, 20).At(Anchor.Right, 0, 16),
            Ui.Heading($"PAR {hole.Par}", 24, Theme.Gold).Sized(80, 30).At(Anchor.Right, 0, -10))));
    }

    /// <summary>
    /// Makes a name field for every possible player, whatever the count chosen. The list's order is
    /// the player order, and _menu receives the same list.
    /// </summary>
    private static Node PlayerOptions(out Slider slider, out Label count, out List<TextField> names)
    {
        names = [.. Enumerable.Range(0, _Game_Manager.MostPlayers).Select(NameField)];
        return Ui.Group("Players").Inset(16, 70, 16, 96).With(
            Ui.Heading("PLAYERS", 26, Theme.Mist).Aligned(Anchor.Left).FullWidth(44, 8).At(Anchor.Top),
            count = Ui.Heading("", 44, Theme.Lime).Aligned(Anchor.Right).FullWidth(44, 10).At(Anchor.Top),
            slider = Ui.Slider("Player count").Sized(276, 44).At(Anchor.Top, 0, -50),
            Ui.Column(12).At(Anchor.Top, 0, -120).With(names));

        static TextField NameField(int player)
        {
            var field = Ui.Field($"Name {player + 1}", "Name", limit: 12).Sized(SideWidth - 32, 58);
            // Key and default name both go by the index from 0, while the field's own name counts
            // from 1.
            field.Text = Run.Current.Prefs.GetString(PrefKeys.StrikerName(player), _Striker.DefaultName(player));
            return field;
        }
    }
}
