namespace Homeground.Content.Art.Kit;

public static partial class Ui
{
    private const string KeyCapName = "Key cap";

    private static readonly Memo<(Tone Tone, Icon Icon), PaintedSprite> TileFaces = new(key => new PaintedSprite("Tile", sketch =>
    {
        Shapes.Panel(key.Tone, 18).PaintInto(sketch, 0, 0, sketch.Width, sketch.Height);
        sketch.ClipRound(0, 0, sketch.Width, sketch.Height, 18);
        var size = MathF.Min(sketch.Height * 0.95f, sketch.Width * 0.62f);
        var (x, y) = (sketch.Width - size * 0.42f, MathF.Min(sketch.Height / 2, size * 0.6f));
        sketch.Turned(-12, x, y, turned => turned.Icon(key.Icon, x, y, size, key.Tone.Ink.WithAlpha(0.2f)));
    })
    { Bleed = 16 });

    /// <summary>A button with any face, which answers hover and press and looks disabled when it is.</summary>
    public static Button Pressable(string name, Sprite? face = null)
    {
        var node = face is null ? Group(name) : Picture(face).Node.Named(name);
        return node.Add(new Button()).Having(new ButtonFeel());
    }

    /// <summary>A button named after its caption, which is its first child; the icon, if any, is its second.</summary>
    public static Button Button(string caption, Tone? tone = null, Icon? icon = null)
    {
        tone ??= Tone.Main;
        var button = Pressable(caption, Shapes.Panel(tone)).Sized(220, 60)
            .With(Heading(caption, 28, tone.Ink).Inset(icon is null ? 14 : 50, 6, 14, 6));
        return icon is { } kind ? button.With(Glyph(kind, 28, tone.Ink).At(Anchor.Left, 18)) : button;
    }

    /// <summary>A button that shows what it costs or pays.</summary>
    public static Button PriceButton(string name, Sprite currency, string amount, Tone? tone = null) =>
        Pressable(name, Shapes.Panel(tone ??= Tone.Main)).Sized(160, 52).With(
            Heading(amount, 26, tone.Ink).Inset(46, 4, 14, 4),
            Picture(currency).Sized(30).At(Anchor.Left, 14));

    public static Button IconButton(string name, Icon icon, Tone? tone = null) =>
        Pressable(name, Shapes.Panel(tone ??= Tone.Quiet)).Sized(56).With(Picture(Shapes.Of(icon), tone.Ink).Inset(12));

    /// <summary>A round button for play, which may be hit as fast as the player likes. Its caption is its first child.</summary>
    public static Button ActionButton(string caption, Icon icon, Tone tone, float size = 100) =>
        Pressable(caption, Shapes.Panel(tone, Shapes.FullyRound)).Sized(size).Repeatable().With(
            Heading(caption, size * 0.2f, tone.Ink).Sized(size * 0.7f, size * 0.24f).At(Anchor.Centre, 0, -size * 0.21f),
            Glyph(icon, size * 0.4f, tone.Ink).At(Anchor.Centre, 0, size * 0.13f));

    /// <summary>A large way into a mode. Its title and its line of detail are its first two children.</summary>
    public static Button Tile(string title, string detail, Icon icon, Tone tone, float titleSize = 38) =>
        Pressable(title, TileFaces[(tone, icon)]).Sized(252, 150).With(
            Heading(title, titleSize, tone.Ink).Aligned(Anchor.Left).FullWidth(titleSize * 1.1f, 22).At(Anchor.Bottom, 0, 38),
            Text(detail, 16, tone.Ink.WithAlpha(0.85f)).Aligned(Anchor.Left).FullWidth(22, 24).At(Anchor.Bottom, 0, 14));

    /// <summary>One of a row of tabs. Its image's sprite is <see cref="TabFace"/> of whether it is the chosen one.</summary>
    public static Button Tab(string caption, bool isChosen = false) =>
        Pressable(caption, TabFace(isChosen)).Sized(170, 48).Repeatable().With(Heading(caption, 22).Inset(10, 4, 10, 4));

    public static Sprite TabFace(bool isChosen) => Shapes.Panel(isChosen ? Tone.Blue : Tone.Card, 12, raised: false);

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Lets a button be clicked twice in quick succession: for play, and for stepping through things.</summary>
    public static T Repeatable<T>(this T button) where T : Button
    {
        button.IgnoresDoubleClicks = false;
        return button;
    }

    /// <summary>Gives a button keys. The first is shown on it, unless it is Enter or Escape, which every screen has.</summary>
    public static T Keyed<T>(this T button, params Key[] keys) where T : Button
    {
        button.Keys = keys;
        return keys[0] is Key.Enter or Key.Escape ? button : button.With(KeyCap(keys[0].ToString()).CentredAt(Anchor.TopRight, -12, -12));
    }

    public static Image KeyCap(string text) =>
        Picture(Shapes.Panel(Tone.Light, 6, raised: false)).Named(KeyCapName).Sized(18 + 11 * text.Length, 27)
            .With(Text(text.ToUpperInvariant(), 16, Theme.Navy).Inset(2));
}
