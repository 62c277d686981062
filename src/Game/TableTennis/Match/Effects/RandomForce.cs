namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Flings the body on its node in a random direction, as debris.</summary>
public sealed class RandomForce : Component
{
    public required float force { get; init; }

    protected override void OnCreate()
    {
        var strength = force * Run.ArtDice.Between(0.7f, 1.4f);
        Node.Get<Body>().Push(new Vector3(GetRandom(), GetRandom(), GetRandom()) * strength);
    }

    private float GetRandom() => Run.ArtDice.Between(-1, 1);
}
