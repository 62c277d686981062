namespace Homeground.Game.TableTennis.Match.Players;

/// <summary>One of the five rally strokes.</summary>
/// <param name="HitSpeed">How fast the swing is played.</param>
/// <param name="ExtraForce">What it adds to the ball's speed.</param>
/// <param name="Spin">The side spin: -1, 0 or 1.</param>
/// <param name="Rise">How much higher it is aimed.</param>
public sealed record Stroke(float HitSpeed, float ExtraForce = 0, int Spin = 0, float Rise = 0)
{
    public static Stroke Slice { get; } = new(1.2f);

    public static Stroke Fast { get; } = new(1.4f, ExtraForce: 4, Rise: -3);

    public static Stroke LeftSwing { get; } = new(1.2f, Spin: -1);

    public static Stroke RightSwing { get; } = new(1.2f, Spin: 1);

    public static Stroke Lift { get; } = new(0.85f, ExtraForce: -2, Rise: 10);
}
