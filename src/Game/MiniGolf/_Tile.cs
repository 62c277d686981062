namespace Homeground.Game.MiniGolf;

/// <summary>One square unit of a hole.</summary>
/// <param name="spriteName">What it is; one of the constants here.</param>
/// <param name="position">Its centre in its hole.</param>
/// <param name="rotation">The way it slopes, in degrees anticlockwise from +x.</param>
public sealed record _Tile(string spriteName, Vector3 position, int rotation = 0)
{
    public const string Green = "Green";
    public const string Sand = "Sand";
    public const string Ice = "Ice";
    public const string Water = "Water";
    public const string Slope = "Slope";
    public const string Bumper = "Bumper";
    public const string Windmill = "Windmill";

    public Vector2 Downhill => new(MathF.Cos(float.DegreesToRadians(rotation)), MathF.Sin(float.DegreesToRadians(rotation)));

    public bool Holds(Vector2 point) => Vector2.Abs(point - position.XY()) is { X: <= 0.5f, Y: <= 0.5f };
}
