using Homeground.Game.Football.Match;

namespace Homeground.Game.Football.Tutorial;

/// <summary>The first match's lessons. Each stops the game until the player does what it teaches.</summary>
public sealed class Gameplay_Toturial : Component
{
    /// <summary>The game seconds of play between two lessons.</summary>
    private const float Breather = 1.5f;

    /// <summary>So that a player who is already steering still gets to read the first lesson.</summary>
    private const float ShortestReading = 1;

    private readonly HashSet<Lesson> taught = [];
    private double resumedAt;

    /// <summary>One pop-up for each <see cref="Lesson"/>.</summary>
    public required IReadOnlyList<Node> ToturialPopUps { get; init; }

    /// <summary>The lesson shown last.</summary>
    public Lesson toturialIndex { get; private set; }

    /// <summary>How many lessons have been shown.</summary>
    public int totalToturialCounter => taught.Count;

    public bool IsShowing => ToturialPopUps[(int)toturialIndex].Active;

    private MatchManager Match => Run.Get<MatchManager>();

    /// <summary>Whether this is a moment for a lesson: it is new, the first is behind the player, and the game is in open play.</summary>
    public bool CanTeach(Lesson lesson) =>
        taught.Count > 0 && !taught.Contains(lesson) && !IsShowing && Clock.Time >= resumedAt + Breather
        && Clock.Scale > MatchManager.PausedTimeScale && Match is { PlayingMatch: true, IsBallInPlay: true, IsGoalScored: false };

    public void PopUpToturil(Lesson totrialindex)
    {
        toturialIndex = totrialindex;
        taught.Add(totrialindex);
        ToturialPopUps[(int)totrialindex].Active = true;
        Clock.Scale = MatchManager.PausedTimeScale;
        if (totrialindex == Lesson.Move)
            Start(AwaitSteering());
    }

    public void ResumeGameplay()
    {
        if (!IsShowing)
            return;
        Clock.Scale = 1;
        resumedAt = Clock.Time;
        ToturialPopUps[(int)toturialIndex].Active = false;
    }

    /// <summary>Teaches passing, when the player takes or lets go of the joystick while his team has the ball.</summary>
    public void CallPass()
    {
        if (Match.IsHomeBall && CanTeach(Lesson.Pass))
            PopUpToturil(Lesson.Pass);
    }

    public void callSprintClick() => ResumeWith(Match.ButtonSpeedDribblingClick);

    public void callSprintRelease() => Match.ButtonSpeedDribblingRelease();

    public void callpass() => ResumeWith(Match.ButtonPassClick);

    public void callShoot() => ResumeWith(Match.ButtonShootClick);

    /// <summary>The shoot button tackles while the computer has the ball.</summary>
    public void callTackle() => callShoot();

    /// <summary>The pass button changes player while the computer has the ball.</summary>
    public void callchange() => callpass();

    protected override void OnStart() => After(0.6f, NameGuest);

    private void NameGuest()
    {
        if (Prefs.GetString(PrefKeys.MyTeamName).Length == 0)
            Prefs.SetString(PrefKeys.MyTeamName, $"Guest_0{Dice.Roll(100, 4999)}");
    }

    private IEnumerable<Wait> AwaitSteering()
    {
        if (Match.joystick.Axes != default)
            yield return Wait.RealSeconds(ShortestReading);
        yield return Wait.Until(() => !IsShowing || Match.joystick.Axes != default);
        ResumeGameplay();
    }

    private void ResumeWith(Action command)
    {
        ResumeGameplay();
        command();
    }
}
