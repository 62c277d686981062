using Homeground.Game.Services;
using Homeground.Game.Services.Platform;

namespace Homeground.Content.Scenes.Services;

/// <summary>A banner with one of the game's own adverts, another each time it appears. It takes no input.</summary>
public sealed class BannerCard : IBannerView
{
    public const float StripHeight = 50;

    /// <summary>The width of the rectangle banner, which stands at the screen's right edge.</summary>
    public const float RectangleWidth = 300;

    private readonly BannerSize size;
    private readonly Func<Advert> nextAdvert;
    private readonly Canvas layer;
    private readonly Node frame;
    private Node? face;

    /// <summary>
    /// Holds, switched off, the card of the next advert, whose pictures the painter paints ahead and keeps: a banner comes
    /// back with a new advert each time, as a match is paused, and painted as it came, the card held up the pause's first
    /// picture. A card that has shown is not shown again, so it leaves the holder and its pictures age once it is hidden.
    /// </summary>
    private readonly Node ahead;
    private Node nextFace;

    public BannerCard(Node parent, BannerSize size, Func<Advert> nextAdvert)
    {
        (this.size, this.nextAdvert) = (size, nextAdvert);
        frame = size switch
        {
            BannerSize.Small => Ui.Group().Sized(320, StripHeight),
            BannerSize.MediumRectangle => Ui.Group().Sized(RectangleWidth, 250),
            _ => Ui.Group().FullWidth(StripHeight),
        };
        layer = parent.Attach(Ui.Layer(NameOf(size), UiOrder.Banner).With(frame.Clipping()));
        ahead = frame.Attach(Ui.Group("Next advert").Inactive());
        nextFace = Ahead();
    }

    /// <summary>The name of a banner's layer, whose only child is the card.</summary>
    public static string NameOf(BannerSize size) => $"{size} banner";

    public void Load()
    {
        face?.Inactive().Destroy();
        face = frame.Attach(nextFace);
        nextFace = Ahead();
    }

    public void MoveTo(AdPosition position) => frame.At(position switch
    {
        AdPosition.Top => Anchor.Top,
        AdPosition.Bottom => Anchor.Bottom,
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    });

    public void Show()
    {
        if (!layer.Node.Active)
            Load();
        layer.Node.Active = true;
    }

    public void Hide() => layer.Node.Active = false;

    public void Destroy() => layer.Inactive().Node.Destroy();

    private Node Ahead()
    {
        var card = ahead.Attach(Face());
        Run.Current.State<PicturesAhead>().Paint(ahead);
        return card;
    }

    private Node Face()
    {
        var advert = nextAdvert();
        return size switch
        {
            BannerSize.Small => Small(advert),
            BannerSize.MediumRectangle => Rectangle(advert),
            _ => Adaptive(advert),
        };
    }

    /// <summary>Darker than the game's own buttons, so that an ad never outshouts them.</summary>
    private static Node Ground(Advert advert) => Ui.Picture(Shapes.Panel(
        new Tone(advert.Tone.Bottom.Mix(Theme.Shade, 0.45f), advert.Tone.Bottom.Mix(Theme.Shade, 0.75f), Color.White), 0, false)).Node;

    // The icon leads the title alone, so that the line below has the banner's whole width: a long line holds its words
    // at the smallest size that stays readable.
    private static Node Small(Advert advert) => Ground(advert).With(
        Ui.Glyph(advert.Icon, 22, advert.Tone.Top.Lighter(0.4f)).At(Anchor.TopLeft, 10, -4),
        Ui.Heading(advert.Title, 19).Aligned(Anchor.Left).Inset(38, 4, 38, 23),
        Ui.Text(advert.Line, 14, Theme.Mist.Lighter(0.4f)).Aligned(Anchor.Left).Inset(10, 27, 6, 3),
        Advert.Mark().At(Anchor.TopRight, -5, -5));

    private static Node Adaptive(Advert advert) => Ground(advert).With(
        Ui.Heading(advert.Title, 26).Aligned(Anchor.Right).Sized(260, 40).CentredAt(Anchor.Centre, -240),
        Ui.Glyph(advert.Icon, 34, advert.Tone.Top.Lighter(0.4f)).At(Anchor.Centre, -74),
        Ui.Text(advert.Line, 17, Theme.Mist.Lighter(0.4f)).Aligned(Anchor.Left).Sized(440, 40).CentredAt(Anchor.Centre, 180),
        Advert.Mark().At(Anchor.Left, 14));

    private static Node Rectangle(Advert advert) => Ground(advert).With(
        Ui.Picture(Shapes.Rays, advert.Tone.Top.WithAlpha(0.45f)).Sized(300).At(Anchor.Centre, 0, 42),
        Ui.Glyph(advert.Icon, 100, advert.Tone.Top.Lighter(0.55f)).At(Anchor.Centre, 0, 42),
        Ui.Heading(advert.Title, 32).FullWidth(40, 16).At(Anchor.Bottom, 0, 62),
        Ui.Paragraph(advert.Line, 15, Theme.Mist.Lighter(0.4f)).FullWidth(44, 28).At(Anchor.Bottom, 0, 16),
        Advert.Mark().At(Anchor.TopLeft, 8, -8));
}
