namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Gives a character's racket one of several rubbers.</summary>
public sealed class RandomRecketSelection : Component
{
    public required IReadOnlyList<Palette> RacketTectures { get; init; }

    protected override void OnCreate()
    {
        if (RacketTectures.Count > 0)
            Node.Get<Figure>().Wear(Run.ArtDice.Pick(RacketTectures));
    }
}
