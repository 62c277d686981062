namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Varies the pitch of the speaker on its node, so that repeated sounds do not drone.</summary>
public sealed class RandomPitch : Component
{
    public required float min { get; init; }

    public required float max { get; init; }

    public void Set() => Node.Get<Speaker>().Pitch = Run.ArtDice.Between(min, max);
}
