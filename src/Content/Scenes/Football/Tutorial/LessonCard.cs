namespace Homeground.Content.Scenes.Football.Tutorial;

/// <summary>The pieces that football's lessons are made of.</summary>
public static class LessonCard
{
    /// <summary>A title, and a line of instruction that ends in its keys.</summary>
    public static Image Build(string title, string how, Icon icon, Tone tone, params string[] keys) =>
        Ui.Card(radius: 22).Named("Lesson").Sized(500, 144).PoppingIn().With(
            Ui.Picture(Shapes.Panel(tone, Shapes.FullyRound)).Sized(92).At(Anchor.Left, 22).With(Ui.Glyph(icon, 56, tone.Ink)),
            Ui.Heading(title, 38).Aligned(Anchor.Left).Inset(134, 14, 20, 84),
            Ui.Text(how, 19, Theme.Mist).Aligned(Anchor.Left).Inset(136, 62, 20, 52),
            Ui.Row(12).At(Anchor.BottomLeft, 136, 16).With(keys.Select(LargeKey)));

    /// <summary>An arrow that bobs over what is to be pressed.</summary>
    public static Image Pointer() => Ui.Glyph(Icon.ArrowDownBold, 64, Theme.Lime).Bobbing(0, 14, 0.7f);

    /// <summary>A ring that pulses round its parent.</summary>
    public static Image Halo() => Ui.Picture(Shapes.Outline(Shapes.FullyRound, 4), Theme.Lime).Inset(-9).Pulsing(0.1f, 0.7f);

    private static Image LargeKey(string key) => Ui.Picture(Shapes.Panel(Tone.Light, 7)).Sized(20 + 13 * key.Length, 32)
        .With(Ui.Heading(key.ToUpperInvariant(), 20, Theme.Navy).Inset(3));
}
