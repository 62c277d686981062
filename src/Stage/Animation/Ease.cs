namespace Homeground.Stage.Animation;

/// <summary>Curves that shape a tween's progress from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InOutQuart(float t) => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4);

    /// <summary>Passes the goal by a tenth and settles back.</summary>
    public static float OutBack(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    /// <summary>Rises to 1 halfway and returns to 0.</summary>
    public static float Swell(float t) => MathF.Sin(t * MathF.PI);
}
