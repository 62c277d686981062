/*
 * Plays a match through a single pointer, which is either down on the joystick or free to tap a
 * button. Act decides at intervals, and the first case that applies wins: an advertisement, a
 * lesson, a shoot-out, a halted clock, open play, and last the buttons that move the match on.
 * Steer presses or moves the pointer and leaves it down between decisions, and Click lifts it
 * before it taps. Both share heldAt, so a pointer pressed elsewhere must be lifted through LetGo
 * first.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;
using Homeground.Game.Football.Tutorial;

namespace Homeground.Playtest.Football;

/// <summary>Plays football with one pointer and no keys, so it has to let go of the joystick for every button.</summary>
public sealed class MouseBot(Driver driver) : IBot
{
    private const int TicksBetweenDecisions = 12;
    private const float ShootingRange = 21;
    private const float CloseToTheBall = 3;

    private readonly MatchManager match = driver.Get<MatchManager>();
    private readonly GamplayManager director = driver.Get<GamplayManager>();
    private readonly UiHander hud = driver.Get<UiHander>();
    /// <summary>
    /// Where the pointer is held down on the joystick, or null while it is up.
    /// </summary>
    private Vector2? heldAt;
    private int ticks;

    public bool IsInPlay => match is { PlayingMatch: true, IsGoalScored: false, IsBallExit: false };

    public bool IsFinished => hud.objects[HudObject.EndOfMatchControls].Active;

    public bool HasWon => director.HomeLead > 0;

    public Tally Tally { get; } = new();

    public void Act()
    {
        // The count goes up first, so the first decision falls on the twelfth call.
        if (++ticks % TicksBetweenDecisions != 0)
            return;

        // The advertisement comes first and a lesson next, since either may stand in the way of
        // play.
        if (driver.AdShowing is not null)
            Click("Close ad");
        else if (LessonPupil.Shown(driver) is { } lesson)
            Obey(lesson);
        else if (match.isInpenlaty)
            TakeTurn();
        else if (driver.Run.Clock.Scale <= MatchManager.PausedTimeScale)
            Click("Powers");
        else if (IsInPlay && match.SelectedPlayer is { } player)
            Play(player);
        else if (!Click("SKIP"))
            Click("SECOND HALF");
    }

    private void Obey(Lesson lesson)
    {
        if (lesson == Lesson.Move)
            Steer(Vector3.UnitX);
        else
            Click(LessonPupil.Asked(lesson).Control);
    }

    private void Play(PlayerManager player)
    {
        var toBall = match.Ball.Position - player.Position;
        var toGoal = match.AwayGoalTransform[0].Position - player.Position;
        var isClose = toBall.Length() < CloseToTheBall;
        // With the ball at his feet he shoots from less than 21 away unless a shot is already
        // pending. At 25 he steers on towards the goal instead.
        var strikes = isClose && (match.IsHomeBall ? toGoal.Length() < ShootingRange && !match.IsShootPending : !match.JustTackle);

        // In defence the same button tackles.
        if (!strikes || !Click("SHOOT"))
            Steer(isClose && match.IsHomeBall ? toGoal : toBall);
    }

    /// <summary>Aims and then kicks, or swipes the keeper to the right, which the first shoot-out's lesson asks for.</summary>
    private void TakeTurn()
    {
        if (match.isDefending)
        {
            // Drag presses the pointer itself, so the joystick has to be released first.
            LetGo();
            driver.Drag(new Vector2(560, 360), new Vector2(720, 360));
        }
        else if (heldAt is null || !Click("KICK"))
        {
            // Aiming and kicking take two decisions. The first finds heldAt null and pushes the
            // stick, and the next lifts the pointer and taps KICK, or aims again if the button is
            // not there.
            Steer(Vector3.UnitX);
        }
    }

    private void Steer(Vector3 way)
    {
        if (driver.Find("Joystick") is not Joystick stick)
            return;
        // World X and Z become screen X and Y, and the push turns round in the second half. A way
        // of (3, 0, 4) gives (0.6, 0.8), then (-0.6, -0.8).
        var push = Vector2.Normalize(new Vector2(way.X, way.Z)) * (director.MatchHalf == 2 ? -1 : 1);
        var point = stick.Box.ScreenCentre + push * stick.Reach;
        if (heldAt is null)
            driver.PointerDown(point);
        else
            driver.PointerTo(point);
        heldAt = point;
    }

    /// <summary>Answers whether the control was within reach.</summary>
    private bool Click(string name)
    {
        // The pointer is lifted even if the control turns out to be missing, so a failed click
        // also ends any steering.
        LetGo();
        if (driver.Find(name) is not { } control)
            return false;
        driver.Tap(control.Box.ScreenCentre);
        return true;
    }

    private void LetGo()
    {
        if (heldAt is { } point)
            driver.PointerUp(point);
        heldAt = null;
    }
}
