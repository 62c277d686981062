/*
 * Picks a texture at random once, on creation, and puts it on the racket's coating; an empty list
 * leaves the coating's texture as it was.
 */
namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Gives a racket one of several rubbers.</summary>
public sealed class RandomRecketSelection : Component
{
    public required IReadOnlyList<Texture> RacketTectures { get; init; }

    public required Coating RacketMaterial { get; init; }

    protected override void OnCreate()
    {
        if (RacketTectures.Count > 0)
            RacketMaterial.Texture = Run.ArtDice.Pick(RacketTectures);
    }
}
