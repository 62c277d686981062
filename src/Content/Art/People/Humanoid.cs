namespace Homeground.Content.Art.People;

/// <summary>The one character model, which stands on its origin, facing +z.</summary>
public static class Humanoid
{
    /// <summary>To the top of the head, at scale 1.</summary>
    public const float Height = 1.83f;

    public static Rig Rig { get; } = new(
    [
        (-1, new(0, 0.95f, 0)), (0, new(0, 1.05f, 0)), (1, new(0, 1.22f, 0)), (2, new(0, 1.52f, 0)),
        (2, new(-0.2f, 1.395f, 0)), (4, new(-0.222f, 1.13f, -0.005f)), (5, new(-0.226f, 0.895f, 0)),
        (2, new(0.2f, 1.395f, 0)), (7, new(0.222f, 1.13f, -0.005f)), (8, new(0.226f, 0.895f, 0)),
        (0, new(-0.088f, 0.9f, 0)), (10, new(-0.098f, 0.5f, 0.005f)), (11, new(-0.1f, 0.09f, -0.01f)),
        (0, new(0.088f, 0.9f, 0)), (13, new(0.098f, 0.5f, 0.005f)), (14, new(0.1f, 0.09f, -0.01f)),
    ]);

    public static Vector3 Joint(Bone bone) => Rig.Joint((int)bone);

    /// <summary>A character with an animator on the same node; with no states given, it can idle and run.</summary>
    public static Figure Build(Look look, IReadOnlyList<AnimatorState>? states = null)
    {
        var figure = new Node("Figure").With(BodyParts.Body()).Having(new Animator(states ?? BasicClips.States))
            .Add(new Figure(Rig) { PatternSlot = (int)Slot.Trim, CastsShadow = true });
        figure.Wear(look.Palette);
        Node?[] gear = [look.HasSkirt ? Accessories.Skirt() : null, look.HasRacket ? Accessories.Racket() : null];
        return figure.With(HeadParts(look)).With(gear.OfType<Node>());
    }

    /// <summary>All that a look has on its head.</summary>
    public static Node[] HeadParts(Look look)
    {
        Node?[] parts =
        [
            look.Hair == HairStyle.Bald ? null : HairParts.Hair(look.Hair),
            look.Beard == BeardStyle.None ? null : HairParts.Beard(look.Beard),
            look.Moustache == MoustacheStyle.None ? null : HairParts.Moustache(look.Moustache),
            look.Hat == HatStyle.None ? null : Accessories.Hat(look.Hat),
            look.HasGlasses ? Accessories.Glasses() : null,
        ];
        return [.. parts.OfType<Node>()];
    }
}
