namespace Homeground.Stage;

/// <summary>The small sums on numbers and vectors that rules need. None of them yields NaN for a zero length or time.</summary>
public static class Maths
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The direction of length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() is var length and > ShortestDirection ? vector / length : default;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() is var length and > ShortestDirection ? vector / length : default;

    /// <summary>The same vector with no vertical part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, stopping at both ends.</summary>
    public static float Blend(float from, float to, float share) => float.Lerp(from, to, Saturate(share));

    /// <inheritdoc cref="Blend(float, float, float)"/>
    public static Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Saturate(share));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float ShareOf(float value, float from, float to) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>Steps toward a goal without passing it.</summary>
    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector3 Approach(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Unit() * step;

    /// <summary>One frame of a critically damped spring that reaches its goal in about <paramref name="seconds"/>.</summary>
    public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var drift = (velocity + stiffness * (from - to)) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>The unsigned angle between two directions in degrees; 0 if either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>The shortest signed turn from one heading to another, in degrees.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The value brought into [0, <paramref name="length"/>).</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
