namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Destroys its node some seconds after it was created.</summary>
public sealed class Lifetime : Component
{
    public required float lifetime { get; init; }

    protected override void OnCreate() => After(lifetime, Node.Destroy);
}
