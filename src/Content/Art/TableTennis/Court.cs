namespace Homeground.Content.Art.TableTennis;

/// <summary>The measures of the table tennis court. z runs along the table, with the human at the near, positive end.</summary>
public static class Court
{
    public const float TableTop = 2.3f;
    public const float FarEnd = -4.1f;
    public const float NearEnd = 10.3f;
    public const float Length = NearEnd - FarEnd;
    public const float HalfWidth = 3.9f;

    public const float NetZ = 3.1f;
    public const float NetHeight = 0.45f;
    public const float NetHalfWidth = 4.3f;

    public const float BarrierX = 13;
    public const float FarBarrier = -12.5f;
    public const float NearBarrier = 22.5f;

    public const float BallRadius = 0.13f;
    public const float Gravity = 22;

    /// <summary>The middle of the table's top.</summary>
    public static Vector3 Centre => new(0, TableTop, NetZ);
}
