namespace Homeground.Game.Rewards.Wheel;

/// <summary>One piece of the lucky wheel. What it pays in depends on its place on the wheel.</summary>
/// <param name="Icon">The picture of the prize.</param>
/// <param name="Label">The name of the prize.</param>
/// <param name="Amount">How much of it is won.</param>
/// <param name="Chance">Its weight in the draw, against those of the other pieces.</param>
public sealed record WheelPiece(Sprite Icon, string Label, int Amount, float Chance = 100)
{
    /// <summary>Its place, clockwise from the top.</summary>
    public int Index { get; internal set; }

    /// <summary>The sum of the chances up to and including this piece's.</summary>
    internal double _weight { get; set; }
}
