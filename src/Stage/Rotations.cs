namespace Homeground.Stage;

/// <summary>Rotations in degrees. Angles are (pitch, yaw, roll) and apply roll first, then pitch, then yaw.</summary>
public static class Rotations
{
    private const float SameRotation = 0.999999f;

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(degrees));

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < SameRotation
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }

    /// <summary>The upright rotation whose forward axis is the direction; no rotation for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) => direction.Unit() == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit()).Unit();
        if (axis != Vector3.Zero)
            return Around(axis, Maths.Angle(from, to));
        return Vector3.Dot(from, to) >= 0 ? Quaternion.Identity : Around(Vector3.Transform(Vector3.UnitX, LookAlong(from)), 180);
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(a, b)) is var dot and <= SameRotation ? float.RadiansToDegrees(2 * MathF.Acos(dot)) : 0;

    /// <summary>Turns toward a goal by at most some degrees.</summary>
    public static Quaternion Approach(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle and > 0 ? Blend(from, to, degrees / angle) : to;

    /// <summary>Interpolates along the shortest arc, stopping at both ends.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Saturate(share)));
}
