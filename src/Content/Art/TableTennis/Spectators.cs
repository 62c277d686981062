using Homeground.Game.TableTennis.Crowd;

namespace Homeground.Content.Art.TableTennis;

/// <summary>The people in an arena's end stands, modelled coarsely since they are many.</summary>
public static class Spectators
{
    public const float Scale = 3;

    /// <summary>From a seated adult's soles to the seat.</summary>
    public const float SeatHeight = 1.28f;

    private const float BlinkFrom = 0.95f;

    private static readonly Color[] ShirtColors =
    [
        Theme.Red, Theme.Blue, Theme.Gold, Theme.Green, Theme.Violet, Theme.Orange, Theme.Cyan, Theme.Pink,
        Color.Rgb(0xEEF2F8), Theme.Slate,
    ];

    private static readonly Color[] TrouserColors = [Color.Rgb(0x2B4270), Color.Rgb(0x252833), Color.Rgb(0xB89F78), Color.Rgb(0x5D6678)];

    private static readonly Texture ShutEyes = PaintedSprite.Texture("Shut eyes", 100, 100, sketch =>
        sketch.Path("M23 40Q32 46 41 40M59 40Q68 46 77 40M37 66Q50 74 63 66", Ink.Stroke(Color.Rgb(0x22150F), 2.4f)));

    public static IReadOnlyList<Palette> Shirts { get; } =
        [.. ShirtColors.Select(color => new Palette(((int)Slot.Shirt, color), ((int)Slot.Trim, color.Darker(0.2f))))];

    public static IReadOnlyList<Palette> Trousers { get; } =
        [.. TrouserColors.Select(color => new Palette(((int)Slot.Shorts, color), ((int)Slot.Socks, color)))];

    public static IReadOnlyList<Palette> Skins { get; } = [.. Look.SkinTones.Select(Look.SkinPalette)];
    public static IReadOnlyList<Palette> Shoes { get; } = [.. Boots.All.Select(boots => boots.Palette)];
    public static IReadOnlyList<Palette> Hats { get; } = [.. ShirtColors.Select(color => Slot.Hat.In(color))];

    /// <summary>
    /// What a visitor swaps in as it plays, for the stand that seats them to make with its art: the visitors sit down once the
    /// arena is up, and each blinks for the first time a few seconds into play.
    /// </summary>
    public static ReservedArt VisitorArt() => new(ShutEyes);

    public static Template<Visitor> Visitor { get; } = new("Visitor", () =>
    {
        var look = LookOf(Run.Current.ArtDice.Index(100)) with { Hat = HatStyle.Cap };
        var figure = Coarse(look, SpectatorClips.VisitorStates);
        var open = Faces.Decal(look.Face);
        var blink = new Clip("Blink", 3.5f) { Loops = true, Drive = (_, t) => figure.Decal = t > BlinkFrom ? ShutEyes : open };
        return figure.Node.Add(new Visitor
        {
            anim = figure.Node.Get<Animator>(),
            eyes = figure.Node.Attach(new Node("Eyes")).Add(new Animator(new AnimatorState(blink))),
            rend = figure,
            hat = figure.Node.Descendant($"{HatStyle.Cap} hat"),
        });
    });

    /// <summary>One of the regulars in the front row.</summary>
    public static Animator Fan(int number)
    {
        var animator = Coarse(LookOf(number), SpectatorClips.FanStates(number)).Node.Get<Animator>();
        animator.Speed = 0.85f + number * 7 % 10 * 0.035f;
        return animator;
    }

    /// <summary>Somebody in everyday clothes, always the same for the same number.</summary>
    public static Look LookOf(int number)
    {
        var (shirt, trousers) = (ShirtColors[number * 7 % ShirtColors.Length], TrouserColors[number % TrouserColors.Length]);
        return Look.Invent(number + 900) with
        {
            Costume = new("Everyday", shirt, shirt.Darker(0.2f), trousers, trousers, ShirtPattern.Plain),
            HasGlasses = false,
        };
    }

    private static Figure Coarse(Look look, IReadOnlyList<AnimatorState> states)
    {
        var figure = Humanoid.Build(look, states).Scaled(Scale);
        figure.CastsShadow = false;
        figure.IsAlwaysCoarse = true;
        return figure;
    }
}
