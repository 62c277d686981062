using Homeground.Content.Scenes.TableTennis.Tutorial;

namespace Homeground.Content.Scenes.Competitions.Challenges;

/// <summary>One target challenge: where its board stands, and a stroke and an aim that reach it.</summary>
public sealed record Challenge(string Name, Vector3 Board, Lesson Lesson, float Aim)
{
    public static IReadOnlyList<Challenge> All { get; } =
    [
        new("FIRST SHOT", new(1.8f, 4.7f, -4.5f), Lesson.Slice, 2),
        new("OTHER SIDE", new(-1.9f, 4.7f, -4.5f), Lesson.Slice, -2),
        new("FULL POWER", new(2.7f, 4.4f, -5), Lesson.Fast, 3),
        new("CROSSFIRE", new(-2.8f, 4.3f, -5), Lesson.Fast, -3),
        new("UP HIGH", new(2.7f, 6.3f, -4), Lesson.Lift, 3),
        new("MOON SHOT", new(-2.8f, 6.2f, -4), Lesson.Lift, -3),
        new("BEND IT", new(4.4f, 4.9f, -5), Lesson.Left, 3),
        new("HOOK", new(-4.5f, 4.8f, -5), Lesson.Right, -3),
        new("CLOSE CALL", new(3.4f, 3.7f, -2), Lesson.Left, 3),
        new("SHORT CUT", new(-3.7f, 3.6f, -2), Lesson.Right, -3),
        new("LONG WAY", new(5.4f, 4.1f, -8), Lesson.Left, 3),
        new("MASTER SHOT", new(-5.3f, 4.2f, -8), Lesson.Right, -3),
    ];

    /// <summary>The prize of each ring, from the middle outward.</summary>
    public static IReadOnlyList<int> Coins { get; } = [500, 400, 300, 200, 100];

    /// <inheritdoc cref="Coins"/>
    public static IReadOnlyList<int> Gems { get; } = [5, 4, 3, 2, 1];

    /// <summary>The human looks along -z, so +x is on the left of the screen.</summary>
    public string AimAdvice => $"Aim {(MathF.Abs(Aim) < 3 ? "" : "far ")}{(Aim > 0 ? "left" : "right")}";
}
