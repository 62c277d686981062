using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match.Controls;

/// <summary>A finished swipe: how far it went in UI units, with y up, and how long it took.</summary>
public readonly record struct Swipe(Vector2 Travel, float Seconds)
{
    private const float FastAbove = 5000;
    private const float LiftBelow = 1000;

    public bool IsUpward => MathF.Abs(Travel.X) < Travel.Y;

    /// <summary>An upward swipe chooses by its speed. Any other, even a held tap, is a side swing.</summary>
    public Stroke Stroke => !IsUpward
        ? Travel.X > 0 ? Stroke.RightSwing : Stroke.LeftSwing
        : (Travel.Length() / Seconds) switch { > FastAbove => Stroke.Fast, < LiftBelow => Stroke.Lift, _ => Stroke.Slice };
}
