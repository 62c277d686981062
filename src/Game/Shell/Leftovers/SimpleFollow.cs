namespace Homeground.Game.Shell.Leftovers;

/// <summary>Trails a target at the offset that it began with.</summary>
public sealed class SimpleFollow : Component
{
    private Vector3 m_DefaultOffset;

    public required Node m_Target { get; init; }
    public float slerpSpeed { get; init; } = 5;

    protected override void OnCreate() => m_DefaultOffset = Node.Position - m_Target.Position;

    protected override void OnFrame() =>
        Node.Position = Maths.Blend(Node.Position, m_Target.Position + m_DefaultOffset, Clock.Delta * slerpSpeed);
}
