/*
 * Judges the shape of a pointer path by the sign of the turn at each inner point, taken from the
 * cross product of the two steps that meet there.
 */
namespace Homeground.Game.TableTennis.Match.Controls;

public sealed partial class SwipeInputs
{
    private const int FewestPointsInACircle = 10;

    /// <summary>Whether a path turns one way more than twice as often as the other.</summary>
    public static bool IsCircularMotion(IReadOnlyList<Vector2> path)
    {
        // Ten points give eight turns: 6 against 2 passes, 5 against 3 does not.
        var (left, right) = CountTurns(path);
        return path.Count >= FewestPointsInACircle && Math.Max(left, right) > 2 * Math.Min(left, right);
    }

    public static bool IsClockwise(IReadOnlyList<Vector2> path)
    {
        var (left, right) = CountTurns(path);
        return right > left;
    }

    private static (int Left, int Right) CountTurns(IReadOnlyList<Vector2> path)
    {
        // Straight or repeated points give zero and count for neither side.
        var turns = path.Skip(2).Select((end, i) => Vector2.Cross(path[i + 1] - path[i], end - path[i + 1])).ToList();
        return (turns.Count(turn => turn > 0), turns.Count(turn => turn < 0));
    }
}
