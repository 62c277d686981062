namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Makes its node rise along its own up axis.</summary>
public sealed class MoveUp : Component
{
    public required float speed { get; init; }

    protected override void OnFrame() => Node.Position += Node.Up * speed * Clock.Delta;
}
