namespace Homeground.Game.TableTennis.Outfits;

/// <summary>Dresses a table tennis character in an outfit.</summary>
public sealed class ModifyOutfit : Component
{
    private const float FemaleHatShift = 0.06f;

    /// <summary>Where each hat sits as modelled, so that dressing a character again never shifts a hat twice.</summary>
    private Vector3[]? hatPlaces;

    public Outfit? outfit { get; set; }

    /// <summary>The outfits, by resource name.</summary>
    public required IReadOnlyDictionary<string, Outfit> Resources { get; init; }
    public required Figure character { get; init; }
    public required IReadOnlyList<Node> hats { get; init; }
    public required Node glasses { get; init; }
    public required IReadOnlyList<Node> hair { get; init; }
    public required Node skirt { get; init; }

    /// <summary>Whether this is the human's character.</summary>
    public bool player { get; init; }
    public bool dontUpdateOnAwake { get; init; }

    public void Initialize(int index) => Load(Outfit.OtherResource(index));

    /// <param name="editor">Whether this is only a preview, which leaves the hat in its place.</param>
    public void SetOutfit(bool editor)
    {
        if (outfit is null)
            return;

        foreach (var material in new[] { outfit.pants, outfit.shirt, outfit.skin, outfit.shoes, outfit.racket, outfit.hair, outfit.hatMat })
            character.Wear(material);
        for (var i = 0; i < hair.Count; i++)
            hair[i].Active = i == outfit.hairType;
        skirt.Active = outfit.female;
        hatPlaces ??= [.. hats.Select(hat => hat.LocalPosition)];
        for (var i = 0; i < hats.Count; i++)
        {
            hats[i].Active = i == outfit.hatType;
            hats[i].LocalPosition = hatPlaces[i];
            if (hats[i].Active && outfit.female && !editor)
                hats[i].Position += hats[i].Forward * FemaleHatShift;
        }

        glasses.Active = outfit.glasses;
    }

    protected override void OnCreate()
    {
        if (!dontUpdateOnAwake)
            Load(player ? Outfit.PlayerResource(Prefs.GetInt(PrefKeys.Player)) : Outfit.OtherResource(Prefs.GetInt(PrefKeys.Match)));
    }

    private void Load(string resource)
    {
        outfit = Resources.GetValueOrDefault(resource);
        SetOutfit(editor: false);
    }
}
