/*
 * Turns the state of a football match into held and tapped keys. Act is called before each tick:
 * it first updates the tally and the powers, then leaves a shoot-out to its own bot, and otherwise
 * makes a decision on every tenth frame. A decision answers a pop-up, skips a wait, stands still,
 * attacks or defends. Keys that Steer holds stay down between decisions, so each branch that
 * steers sets them all anew.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Tutorial;

namespace Homeground.Playtest.Football;

/// <summary>Plays with the keys as a fair beginner would: runs at goal, passes under pressure, shoots near the box, tackles.</summary>
public sealed class FootballBot(Driver driver, bool isIdle = false) : IBot
{
    private const int TicksBetweenDecisions = 10;
    private const float ShootingRange = 21;
    private const float Pressure = 4.5f;
    private const float TacklingRange = 2.8f;

    private readonly MatchManager match = driver.Get<MatchManager>();
    private readonly GamplayManager director = driver.Get<GamplayManager>();
    private readonly UiHander hud = driver.Get<UiHander>();
    private readonly MatchWatch watch = new(driver);
    private readonly ShootOutBot shootOut = new(driver, isIdle);
    private readonly PowerBot powers = new(driver, isIdle);

    public bool IsInPlay => match is { PlayingMatch: true, IsGoalScored: false, IsBallExit: false };

    public bool IsFinished => hud.objects[HudObject.EndOfMatchControls].Active;

    /// <summary>
    /// The first arm that fits wins, so a goal counts as a celebration even when the ball is also
    /// out. A timer that still equals halfTime means that the half has not begun: "intro" in the
    /// first, "kick-off" in the second.
    /// </summary>
    public string Phase => this switch
    {
        { IsFinished: true } => "result",
        _ when match.isInpenlaty => "shoot-out",
        _ when match.IsGoalScored => "celebration",
        _ when match is { PlayingMatch: true, IsBallExit: true } => "restart",
        _ when match.PlayingMatch => "play",
        _ when director.MatchTimer == director.halfTime => director.MatchHalf == 1 ? "intro" : "kick-off",
        _ => "half time",
    };

    /// <summary>Whether it cuts the line-up and the walk-out short, as a player in a hurry does.</summary>
    public bool SkipsIntro { get; init; } = true;

    public bool HasWon => director.HomeLead > 0;

    public Tally Tally => watch.Tally;

    public void Act()
    {
        watch.Look();
        powers.Act(Tally);
        if (match.isInpenlaty)
        {
            shootOut.Act(Tally);
            return;
        }

        // Stops here on nine frames of ten, with the keys left as they were; the watch and the
        // powers above have had their turn all the same.
        if (driver.Run.Clock.Frame % TicksBetweenDecisions != 0)
            return;

        // Pop-ups and skipping come before the idle test, so an idle bot still gets a match under
        // way.
        if (driver.Run.Clock.Scale <= MatchManager.PausedTimeScale)
            AnswerPopUp();
        else if ((SkipsIntro && hud.SkipButton.Active) || hud.objects[HudObject.SecondHalfControl].IsActiveInScene)
            driver.Tap(Key.Enter);
        else if (isIdle || !IsInPlay || match.SelectedPlayer is not { } player)
            Steer(default, sprint: false);
        else if (match.IsHomeBall)
            Attack(player);
        else
            Defend(player);
    }

    /// <summary>A first match stops for its lessons, and for the hint about powers.</summary>
    private void AnswerPopUp()
    {
        var lesson = LessonPupil.Shown(driver);
        // While sprint is held, this decision only lets go of it, since Steer gets false; the tap
        // that answers follows at a later decision.
        if (driver.Run.Input.Keyboard.IsDown(Key.L) || lesson == Lesson.Move)
            Steer(Vector3.UnitX, sprint: false);
        else
            driver.Tap(lesson is { } shown ? LessonPupil.Asked(shown).Key : Key.P);
    }

    private void Attack(PlayerManager player)
    {
        var ball = match.Ball.Position;
        var goal = match.AwayGoalTransform[0].Position with { Z = 0 };
        var isOnTheBall = Vector3.Distance(player.Position, ball) < 3;
        // Opponents more than 1 behind the ball are ignored, as is the first in the list. With
        // none left the distance is float.MaxValue, which never counts as pressure.
        var marker = match.AwayTeamPlayers.Skip(1).Where(opponent => opponent.Position.X > ball.X - 1)
            .Select(opponent => Vector3.Distance(opponent.Position, ball)).DefaultIfEmpty(float.MaxValue).Min();

        if (isOnTheBall && Vector3.Distance(ball, goal) < ShootingRange)
        {
            // Toward the side of the goal that the keeper has left more open.
            Steer(goal with { Z = match.AwayTeamPlayers[MatchManager.Keeper].Position.Z > 0 ? -4 : 4 } - ball, sprint: false);
            if (!match.IsShootPending)
                driver.Tap(Key.K);
        }
        else if (isOnTheBall && (marker < Pressure || match.IsPassPending) && OpenTeamMate(player) is { } receiver)
        {
            // A pending pass keeps this branch chosen even when the marker has dropped off, so the
            // aim stays on an open team mate and J is not tapped twice.
            Steer(receiver.Position - ball, sprint: false);
            if (!match.IsPassPending)
                driver.Tap(Key.J);
        }
        else
        {
            Steer(isOnTheBall ? goal - ball : ball - player.Position, sprint: true);
        }
    }

    /// <summary>
    /// Weighs room against ground gained: 5 from an opponent at X 10 scores 7, while 3 from one at
    /// X 25 scores 8 and is chosen. Returns null when nobody is in range, and Attack then runs on
    /// with the ball.
    /// </summary>
    private PlayerManager? OpenTeamMate(PlayerManager player) => match.HomeTeamPlayers.Skip(1)
        .Where(mate => Vector3.Distance(mate.Position, player.Position) is > 7 and < 28 && mate.Position.X > player.Position.X - 6)
        .MaxBy(mate => mate.ClosestOpponent + 0.2f * mate.Position.X);

    private void Defend(PlayerManager player)
    {
        var toBall = match.Ball.Position - player.Position;
        Steer(toBall, sprint: toBall.Length() < 8);
        if (toBall.Length() < TacklingRange && !match.JustTackle)
            driver.Tap(Key.K);
    }

    /// <summary>Holds the keys for the nearest of the eight directions, as seen from the camera's side.</summary>
    private void Steer(Vector3 way, bool sprint)
    {
        const float SineOfHalfAnOctant = 0.38f;
        way = way.Flat().Unit() * (director.MatchHalf == 2 ? -1 : 1);
        // The threshold is about the sine of 22.5 degrees. A way 30 degrees off X has parts 0.87
        // and 0.5, so D and W are both held; at 10 degrees Z is 0.17 and only D is. A zero way
        // passes no threshold and releases all four.
        driver.Hold(Key.D, way.X > SineOfHalfAnOctant);
        driver.Hold(Key.A, way.X < -SineOfHalfAnOctant);
        driver.Hold(Key.W, way.Z > SineOfHalfAnOctant);
        driver.Hold(Key.S, way.Z < -SineOfHalfAnOctant);
        driver.Hold(Key.L, sprint);
    }
}
