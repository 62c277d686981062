/*
 * Plays a carrom match by input alone and watches it for trouble. Act is called repeatedly as the
 * match runs: it leaves the lobby, runs Check, and then alternates between placing the striker and
 * shooting. The plan field carries the chosen shot from one move to the next and is dropped when a
 * new turn begins. Check also fills the Tally and throws when a turn hangs or a piece leaves the
 * board.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Scenes.Carrom;
using Homeground.Game.Carrom;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Playtest.Carrom;

/// <summary>Plays the people's sides of a carrom match, aiming at pockets with a slightly shaky hand.</summary>
public sealed class CarromBot(Driver driver, bool isIdle = false) : IBot
{
    private const float LongestTurnSeconds = 40;
    private const int TicksBetweenMoves = 6;
    private const float Shake = 0.012f;

    private readonly Dice dice = new(7);
    /// <summary>
    /// Null means that the next move is to place the striker; otherwise the next move shoots this.
    /// </summary>
    private CarromShot? plan;
    /// <summary>
    /// The striker's reset state at the previous check, kept to notice the moment a reset begins.
    /// </summary>
    private bool wasGliding;
    /// <summary>
    /// A negative value means that no turn has been timed yet.
    /// </summary>
    private double turnBegan = -1;

    public bool IsInPlay => Screen is { IsStopGame: false };
    public bool IsFinished => Screen is { ResultPanel.Active: true };
    public bool HasWon => Screen?.Winner == Side.White;
    public Tally Tally { get; } = new();

    /// <summary>Whether a person may place the striker and shoot now.</summary>
    public bool MayShoot => IsInPlay && driver.Run.Display.MainCamera!.IsOrthographic && Striker.canHit
        && (Match.WhiteBreakPoint.IsBreakPoint || Match.BlackBreakPoint is { IsBreakPointBlack: true });

    private _Gameplay_UI? Screen => driver.Run.Find<_Gameplay_UI>();
    private _Play_Controls Match => driver.Run.Get<_Play_Controls>();
    private _ball_disc Striker => Match.Striker.Get<_ball_disc>();
    private IEnumerable<Node> Pieces => Striker.Allballs.Select(piece => piece.Node).Where(piece => piece.Active);

    public void Act()
    {
        if (CarromLobby.IsOpen && driver.Run.Input.IsEmpty && driver.CanClick("PLAY"))
            driver.Tap(Key.Enter);
        if (!IsInPlay)
            return;
        // Runs before the idle test, so a bot that makes no shots still counts turns and notices
        // hangs.
        Check();
        // With six frames between moves, placing on frame 600 means shooting on 606, which gives
        // the slider time to move the striker.
        if (isIdle || !MayShoot || driver.Run.Clock.Frame % TicksBetweenMoves != 0)
            return;
        if (plan is { } shot)
        {
            // The error grows with the length of the pull, so weak and strong shots are disturbed
            // in proportion.
            driver.PullBack(Striker.Node.Position.XY(), shot.Pull + dice.Direction().XY() * Shake * shot.Pull.Length());
            Tally["shots"]++;
            plan = null;
        }
        else
        {
            plan = Place();
        }
    }

    /// <summary>Chooses a shot, and moves the slider for it.</summary>
    public CarromShot Place()
    {
        var (own, slider) = Match.WhiteTurn
            ? (Match.WhiteDiscs, Match.WhiteBreakPoint.slidr)
            : (Match.BlackDiscs, Match.BlackBreakPoint!.slidr);
        // With counter scoring any piece may be aimed at. Otherwise the targets are the side's own
        // discs, and the intersection with the active pieces drops those already pocketed.
        var shot = CarromShot.Choose(
            Striker.Node.Position.Y, Places(Screen!.IsCounterType ? Pieces : Pieces.Intersect(own)), Places(Pieces), dice);
        // Turns a board position into a point on the slider: an X of a quarter of Travel lands a
        // quarter of the scaled width right of the centre. The factor just below 1 keeps the
        // furthest tap inside the box.
        driver.Tap(slider.Box.ScreenCentre + Vector2.UnitX * shot.X / BaselineSlider.Travel * slider.Box.Size.X * slider.Node.Scale.X * 0.9999f);
        return shot;

        static List<Vector2> Places(IEnumerable<Node> pieces) => [.. pieces.Select(piece => piece.Position.XY())];
    }

    private void Check()
    {
        var now = driver.Run.Clock.Time;
        // A turn starts at the first check and whenever a reset begins, not on each tick of it.
        // Clearing the plan keeps a shot chosen for the old turn from being played in the new one.
        if (turnBegan < 0 || (Match.isResettingStriker && !wasGliding))
        {
            (turnBegan, plan) = (now, null);
            Tally["turns"]++;
        }
        wasGliding = Match.isResettingStriker;
        Tally["seconds"] += Clock.Step;
        // Assigned and not added, so each match contributes 0 or 1 and a sum over matches counts
        // the counter games.
        Tally["counter"] = Screen!.IsCounterType ? 1 : 0;
        if (now - turnBegan > LongestTurnSeconds)
            throw new PlaytestException("A turn hangs.");
        // A pocketed striker waits off the board, but it never slides there.
        var isStrikerAstray = Striker.rig.Speed > 0 && !IsOnBoard(Striker.Node);
        // The striker is reported first if it is astray; otherwise the first active piece off the
        // board is, and null means all is well.
        if ((isStrikerAstray ? Striker.Node : Pieces.FirstOrDefault(piece => !IsOnBoard(piece))) is { } stray)
            throw new PlaytestException($"{stray.Name} has left the board at {stray.Position}.");
    }

    private static bool IsOnBoard(Node piece) => MathF.Max(MathF.Abs(piece.Position.X), MathF.Abs(piece.Position.Y)) < Board.HalfField;
}
