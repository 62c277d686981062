using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.MiniGolf;

public sealed partial class _Game_Manager
{
    private const float OnlineBallDelay = 3;
    private const string OnlineBallTag = "Striker";

    /// <summary>How far apart, in red, green and blue, any two players' balls are, so that each can be told from the others.</summary>
    private const float LeastColourDistance = 0.55f;

    /// <summary>The colours of the players' balls so far.</summary>
    private readonly List<Color> ballColours = [];

    /// <summary>The names that the menu offers, in the order of <see cref="Courses"/>.</summary>
    public required IReadOnlyList<string> CourseNames { get; init; }

    /// <summary>The course objects, named "Course_1" and so on.</summary>
    public required IReadOnlyList<Template> Courses { get; init; }

    public required Template<_ball_disc> BallTemplate { get; init; }

    /// <summary>The ball of someone who plays alone.</summary>
    public required _ball_disc ballObj { get; init; }

    /// <summary>Where each player's spare ball waits.</summary>
    public required Vector3 ObjectBall { get; init; }

    /// <summary>Whether the ball in play is one that turns up in the scene after the start.</summary>
    public bool IsOnline { get; init; }

    /// <summary>The place of the course in <see cref="Courses"/>.</summary>
    public int CourseIndex { get; private set; }

    public Template? FindCourse(string name) => Courses.FirstOrDefault(course => course.Name == name);

    /// <summary>
    /// Lays the chosen course and the players' balls as the scene is made rather than at its start, so that they are in
    /// the scene's first picture and their art is made with the rest of the scene's, not in the middle of the first hole.
    /// </summary>
    protected override void OnCreate()
    {
        CourseIndex = Math.Max(0, CourseNames.ToList().IndexOf(Prefs.GetString(PrefKeys.Course)));
        Holes = [.. FindCourse($"Course_{CourseIndex + 1}")!.Spawn(courseParent).AllBelow<Hole>()];
        isMultiplayer = Prefs.GetFlag(PrefKeys.IsMultiplayer);
        players = isMultiplayer
            ? [.. Enumerable.Range(0, Math.Clamp(Prefs.GetInt(PrefKeys.PlayerCount), 1, MostPlayers)).Select(Enrol)]
            : [new _Striker("", courseParent.Attach(ballObj), Holes.Count)];
    }

    protected override void OnStart()
    {
        if (IsOnline)
            After(OnlineBallDelay, () => curBall = Scenes.Tagged(OnlineBallTag).FirstOrDefault()?.Find<_ball_disc>());
        BeginHole(1);
        ui.playerTurnText.Node.Active = isMultiplayer;
        ui.SetNameTags();
        ui.SetScoreBoardPlayers();
    }

    private _Striker Enrol(int index)
    {
        var ball = SpawnBall(index, Vector3.Zero, UnlikeEveryOtherBall());
        SpawnBall(index, ObjectBall, RandomColour(brightest: new Vector3(3, 2, 5)));
        var name = Prefs.GetString(PrefKeys.StrikerName(index));
        return new _Striker(string.IsNullOrWhiteSpace(name) ? _Striker.DefaultName(index) : name, ball, Holes.Count);
    }

    /// <summary>A random colour, drawn again while it is too like another player's ball.</summary>
    private Color UnlikeEveryOtherBall()
    {
        Color colour;
        do
            colour = RandomColour(brightest: Vector3.One);
        while (ballColours.Any(other => Vector4.Distance(other.ToVector(), colour.ToVector()) < LeastColourDistance));
        ballColours.Add(colour);
        return colour;
    }

    private Color RandomColour(Vector3 brightest) =>
        new(Dice.Between(0, brightest.X), Dice.Between(0, brightest.Y), Dice.Between(0, brightest.Z));

    private _ball_disc SpawnBall(int player, Vector3 position, Color colour)
    {
        var ball = BallTemplate.Spawn(courseParent, node => node.Named($"_Striker{player}").At(position));
        ball.Node.GetBelow<Model>().Coating.Color = colour;
        return ball;
    }
}
