using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.MiniGolf;

/// <summary>Putting: press anywhere, drag back, and let go to send the ball the other way.</summary>
public sealed class Putter : Component
{
    /// <summary>The drag that gives full power, in world units.</summary>
    public const float LongestPull = 3;

    /// <summary>A shorter drag is no stroke.</summary>
    public const float ShortestPull = 0.15f;

    public const float MostPower = 29;

    private const float ArrowStart = 0.2f;

    private Vector2? pressedAt;

    public required AimLines Lines { get; init; }

    /// <summary>The ball that may be struck; null again once it has been.</summary>
    public _ball_disc? Ball { get; set; }

    /// <summary>The share of full power that the drag has reached.</summary>
    public float Power { get; private set; }

    private Vector2 PointerOnCourse => Camera.Main!.ToPlane(Pointer.Position);

    protected override void OnFrame()
    {
        if (Ball is not { } ball)
            return;
        if (Pointer.WasPressed && !Pointer.PressedOnUi)
            pressedAt = PointerOnCourse;
        var pull = pressedAt - PointerOnCourse ?? default;
        Power = pull.Length() < ShortestPull ? 0 : Maths.Saturate(pull.Length() / LongestPull);
        if (!Pointer.IsDown)
            Release(ball, pull.Unit());
        if (Power > 0)
            Lines.Show(ball.Node.Position, pull, float.Lerp(2 * ArrowStart, Lines.LongestPull, Power), ArrowStart);
        else
            Lines.Hide();
    }

    private void Release(_ball_disc ball, Vector2 direction)
    {
        if (Power > 0)
        {
            ball.HitBall(direction, Power * MostPower);
            Ball = null;
        }
        (pressedAt, Power) = (null, 0);
    }
}
