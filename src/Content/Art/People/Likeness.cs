namespace Homeground.Content.Art.People;

/// <summary>Gives a bare-headed figure a person's skin, face and hair, whatever clothes it wears.</summary>
public sealed class Likeness(Figure figure) : Component
{
    private Look? shown;
    private Node[] parts = [];

    public void Show(Look person)
    {
        if (ReferenceEquals(person, shown))
            return;
        Array.ForEach(parts, part => part.Destroy());
        (shown, parts) = (person, Humanoid.HeadParts(person));
        figure.With(parts);
        figure.Wear(Look.SkinPalette(person.Skin));
        figure.Wear(Look.HairPalette(person.HairColor));
        figure.Decal = Faces.Decal(person.Face);
    }
}
