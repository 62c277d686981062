namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The tall card of a mode: a live picture over its title, and while it is locked, what opens it.</summary>
public static class ModeCard
{
    public const float Height = 500;

    private const float Radius = 22;
    private const float CaptionHeight = 128;

    private static readonly Memo<Tone, PaintedSprite> Faces =
        new(tone => new PaintedSprite("Mode", sketch => Paint(sketch, tone)) { Bleed = 16 });

    /// <summary>A card of a colour, with rays above and a dark band for a caption below.</summary>
    public static Sprite Face(Tone tone) => Faces[tone];

    public static Button Build(string title, string detail, Tone tone, float width, Image picture, string? unlockedBy = null)
    {
        var card = Ui.Pressable(title, Faces[tone]).Sized(width, Height).With(
            picture.Inset(0, 0, 0, CaptionHeight),
            Ui.Heading(title, width > 300 ? 54 : 37).FullWidth(58, 14).At(Anchor.Bottom, 0, 60),
            Ui.Paragraph(detail, width > 300 ? 19 : 16).FullWidth(46, 16).At(Anchor.Bottom, 0, 14));
        picture.MovingWhile(() => card.IsHovered && card.Interactable);
        if (unlockedBy is null)
            return card;

        // The notice lies beside the button rather than in it, so that it keeps its colour while the card is greyed.
        var notice = Ui.Card(Tone.Gold, 14).Sized(MathF.Min(width - 24, 290), 60).At(Anchor.Bottom, 0, CaptionHeight + 14).With(
            Ui.Glyph(Icon.Lock, 30, Theme.Navy).At(Anchor.Left, 12),
            Ui.Paragraph(unlockedBy, 16, Theme.Navy).Aligned(Anchor.Left).Inset(50, 6, 8, 6));
        Ui.Group("Locked card").Sized(width, Height).With(card, notice)
            .Having(new EveryFrame(() => notice.Node.Active = !card.Interactable));
        return card;
    }

    /// <summary>What to put in a row for a card: the card, with its notice if it has one.</summary>
    public static Node Whole(Button card) => card.Node.Parent ?? card.Node;

    private static void Paint(Sketch sketch, Tone tone)
    {
        var (w, h) = (sketch.Width, sketch.Height);
        Shapes.Panel(tone, Radius).PaintInto(sketch, 0, 0, w, h);
        sketch.ClipRound(0, 0, w, h, Radius);
        var light = Ink.Radial(w / 2, h * 0.36f, h * 0.6f, Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0));
        for (var angle = 8; angle < 360; angle += 30)
            sketch.Arc(w / 2, h * 0.36f, h, angle, 15, light);
        sketch.Rect(0, h - CaptionHeight, w, CaptionHeight, Ink.Vertical(h - CaptionHeight, h, Tone.Quiet.Bottom, Tone.Card.Bottom));
        sketch.Rect(0, h - CaptionHeight, w, 4, tone.Top);
        Shapes.Panel(new Tone(Color.Clear, Color.Clear, Color.Clear), Radius, raised: false).PaintInto(sketch, 0, 0, w, h);
    }
}
