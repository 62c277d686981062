namespace Homeground.Game.Carrom.Shots;

/// <summary>The lines of an aim: an arrow with a dotted guide ahead of the disc, and the pull behind it.</summary>
public sealed class AimLines : Component
{
    public const float HeadLength = 0.25f;

    private const float PullStart = 0.15f;

    public required Line ArrowLineRendere { get; init; }
    public required Line Arrow_Head_LineRendere { get; init; }
    public required Line DottedLineRendere { get; init; }
    public required Line BackwardLine { get; init; }

    /// <summary>The pull beyond which the lines grow no longer.</summary>
    public float LongestPull { get; set; } = 0.8f;

    /// <param name="disc">The centre of what is shot.</param>
    /// <param name="direction">The way it will go.</param>
    /// <param name="pull">How far the pointer is from it.</param>
    /// <param name="arrowStart">How far ahead of its centre the arrow begins.</param>
    public void Show(Vector3 disc, Vector2 direction, float pull, float arrowStart)
    {
        var length = MathF.Min(pull, LongestPull);
        var ahead = (direction.Unit() is var unit && unit != default ? unit : Vector2.UnitX).WithZ(0);
        Node.Active = true;
        Lay(ArrowLineRendere, arrowStart, length);
        Lay(BackwardLine, -PullStart, -length);
        Lay(Arrow_Head_LineRendere, length, length + HeadLength);
        Lay(DottedLineRendere, length + HeadLength, 2 * length + HeadLength);

        void Lay(Line line, float from, float to) => line.SetPoints(disc + ahead * from, disc + ahead * to);
    }

    public void Hide() => Node.Active = false;
}
