namespace Homeground.Content.Art.Kit;

public static partial class Ui
{
    /// <summary>The height of the band at the top of a page that holds its title.</summary>
    public const float PageHeaderHeight = 96;

    /// <summary>The narrowest that a page's content is laid out; a narrower screen shrinks it to fit.</summary>
    public const float PageWidth = 1120;

    /// <summary>Darkens the screen under a pop-up and takes its input.</summary>
    public static Image Dimmer(float alpha = 0.72f) => Fill(Theme.Shade.WithAlpha(alpha)).Named("Dimmer").Having(new Blocker()).FadingIn();

    /// <summary>An opaque layer on the navy backdrop, which takes all input.</summary>
    public static Canvas Cover(string name, int order = UiOrder.Page)
    {
        var canvas = Layer(name, order).With(Picture(Shapes.Backdrop).Having(new Blocker()));
        canvas.IsOpaque = true;
        return canvas;
    }

    /// <summary>A full-screen panel with a title and a back button, which Escape presses. The content lies under the header.</summary>
    /// <remarks>The content is laid out across the reference width, and shrinks to fit a narrower screen.</remarks>
    public static Canvas Page(string title, out Button back, params IEnumerable<INodeOwner> content) =>
        OpenPage(title, out back, Across(PageWidth, content));

    /// <summary>A page whose rows need the whole reference width, shrunk to fit a narrower screen.</summary>
    public static Canvas WidePage(string title, out Button back, params IEnumerable<INodeOwner> content) =>
        OpenPage(title, out back, Across(Display.Reference.X, content));

    /// <summary>A page whose content arranges itself across the screen's own width, however narrow.</summary>
    public static Canvas OpenPage(string title, out Button back, params IEnumerable<INodeOwner> content) =>
        Cover(title).With(Group("Body").Inset(0, PageHeaderHeight, 0, 0).With(content).SlidingIn(0, -18), Header(title, out back));

    /// <summary>Lays a screen out across at least the given width, shrunk to fit a narrower screen.</summary>
    public static T LaidOutAcross<T>(this T owner, float width) where T : INodeOwner => owner.Having(new LaidOutAcross(width));

    /// <summary>A group that fills its parent, laid out across at least the given width and shrunk to fit if it must be.</summary>
    public static Node Across(float width, params IEnumerable<INodeOwner> content) =>
        Group("Across").Having(new LaidOutAcross(width)).With(content);

    /// <summary>The band of a page's title and back button, for pages that show the world behind them.</summary>
    public static Node Header(string title, out Button back) => Group("Header").FullWidth(PageHeaderHeight).At(Anchor.Top).With(
        back = IconButton("Back", Icon.ArrowLeftBold).At(Anchor.Left, 24).Keyed(Key.Escape),
        Heading(title, 44).Aligned(Anchor.Left).Sized(420, 56).At(Anchor.Left, 98).SlidingIn(-24, 0));

    /// <summary>A pop-up that eases in over the dimmed screen. The content lies on the card, whose top 84 units hold the title.</summary>
    public static Canvas Dialog(string title, float width, float height, params IEnumerable<INodeOwner> content) =>
        Layer(title, UiOrder.Dialog).With(
            Dimmer(),
            Card(radius: 24).Named("Card").Sized(width, height).PoppingIn().With(
                Heading(title, 38).Named("Title").FullWidth(48, 64).At(Anchor.Top, 0, -20),
                Picture(Shapes.Rounded(2), Theme.Lime).Sized(56, 4).At(Anchor.Top, 0, -72)).With(content));

    /// <summary>Keeps a dialog's card clear of a strip along the right edge of the screen, such as a banner's.</summary>
    public static Canvas LeavingRightEdge(this Canvas dialog, float strip)
    {
        dialog.Node.Children.First(child => child.Name == "Card").Add(new LeavesRightEdge(strip));
        return dialog;
    }

    /// <summary>The cross in a dialog's corner, which Escape presses.</summary>
    public static Button CloseButton() => IconButton("Close", Icon.CloseThick).Sized(46).At(Anchor.TopRight, -14, -14).Keyed(Key.Escape);

    /// <summary>A notice that slides in at the top of the screen and takes no input.</summary>
    public static Canvas Toast(Icon icon, Color accent, string title, string detail) => Layer("Toast", UiOrder.Toast).With(
        Card(Tone.Quiet, 16).Sized(480, 76).At(Anchor.Top, 0, -92).SlidingIn(0, 60).With(
            Glyph(icon, 38, accent).At(Anchor.Left, 18),
            Heading(title, 24).Named("Title").Aligned(Anchor.Left).Inset(70, 9, 16, 35),
            Text(detail, 15, Theme.Mist).Named("Detail").Aligned(Anchor.Left).Inset(70, 42, 16, 10)));
}
