using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football;

/// <summary>The marked points of the match scene, gathered under one node.</summary>
public sealed class Spots : INodeOwner
{
    /// <summary>The teams line up along this z, facing the near stand.</summary>
    public const float LineUpZ = -13;

    /// <summary>The height of a footballer's node, which is at his waist.</summary>
    private const float Waist = 1;

    private const float FacingNearStand = 180;
    private const float LineUpGap = 1.3f;

    public Node Node { get; } = new("Spots");

    public static Node Referees() => new Node("Referee line-up")
        .With(Enumerable.Range(-1, 3).Select(i => new Node("Spot").At(i * LineUpGap, Waist, LineUpZ).Turned(yaw: FacingNearStand)));

    public Node Add(Vector3 position) => Node.Attach(new Node("Spot").At(position));

    public Node Standing(float x, float z, float yaw = 0) => Add(new Vector3(x, Waist, z)).Turned(yaw: yaw);

    /// <summary>What shots aim for, the two nearest the middle first. Penalties use 2 and 3, just inside the posts, and 6.</summary>
    public Node[] GoalPoints(bool isHome) =>
    [
        .. new[] { -1.8f, 1.8f, -3.7f, 3.7f, -4.3f, 4.3f, 0 }
            .Select(z => Add(new Vector3(isHome ? -Pitch.HalfLength : Pitch.HalfLength, Waist, z))),
    ];

    public Node[] Corners() => AtBothEnds(Pitch.HalfLength - 0.6f, Pitch.BallRadius, Pitch.HalfWidth - 0.6f);

    /// <summary>Near the middle, so that the keeper still has the ball within reach as he sets off for his place.</summary>
    public Node[] GoalKicks() => AtBothEnds(Pitch.HalfLength - Pitch.GoalAreaDepth, 0.39f, 1.5f);

    /// <summary>The first three are filmed from +z and the others from -z, each with the nearer stand behind it.</summary>
    public Node[] Celebrations() =>
        [Standing(-14, -20), Standing(0, -21), Standing(14, -20), Standing(-14, 20), Standing(0, 21), Standing(14, 20)];

    public Node[] LineUp() =>
    [
        .. new[] { 1, -1 }.SelectMany(side =>
            Enumerable.Range(0, 11).Select(i => Standing(side * (3.2f + i * LineUpGap), LineUpZ, FacingNearStand))),
    ];

    /// <summary>Along the halfway line during a shoot-out, far enough apart not to jostle.</summary>
    public Node[] Waiting() =>
        [.. new[] { 1, -1 }.SelectMany(side => Enumerable.Range(0, 11).Select(i => Standing(-2, side * (3 + i * 2.3f))))];

    /// <summary>Six standing behind and five in front.</summary>
    public Node[] Photo() =>
    [
        .. Enumerable.Range(0, 11).Select(i => Standing((i < 6 ? i - 2.5f : i - 8) * LineUpGap, i < 6 ? 0 : -1.6f, FacingNearStand)),
    ];

    /// <summary>The team in an arc behind its captain.</summary>
    public Node[] Ceremony() =>
    [
        .. Enumerable.Range(-5, 11).Select(i => Standing(i * 1.35f, 1.5f - i * i * 0.09f, FacingNearStand + i * 5)),
        Standing(0, -2, FacingNearStand),
    ];

    private Node[] AtBothEnds(float x, float y, float z) =>
        [Add(new(-x, y, z)), Add(new(-x, y, -z)), Add(new(x, y, -z)), Add(new(x, y, z))];
}
