namespace Homeground.Game.TableTennis.Crowd;

/// <summary>The pieces of a seated spectator that its spawner dresses and animates.</summary>
public sealed class Visitor : Component
{
    public required Animator anim { get; init; }
    public required Animator eyes { get; init; }
    public required Figure rend { get; init; }
    public required Node hat { get; init; }
}
