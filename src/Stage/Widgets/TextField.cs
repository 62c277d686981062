using System.Globalization;

namespace Homeground.Stage.Widgets;

/// <summary>
/// One line of text that the player types. The caret moves and selects over whole characters, however many code units they
/// have, and a character that the screen cannot draw is refused.
/// </summary>
public sealed class TextField : Control
{
    /// <summary>How long the word that tells of a refused character stays.</summary>
    private const double RefusalSeconds = 1.5;

    private string text = "";
    private int caret;

    /// <summary>Where a selection started; it is the caret when nothing is selected.</summary>
    private int anchor;
    private double refusedUntil = double.MinValue;

    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>A hint that shows while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A word that shows for a moment when a character cannot be drawn, and so is not typed.</summary>
    public Node? Refusal { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int Limit { get; init; } = 16;

    public bool TakesFocusWhenShown { get; init; }

    public bool HasFocus => Run.Ui.Focused == this;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    public void Focus() => Run.Ui.Focused = this;

    private (int From, int To) Selected => (Math.Min(anchor, caret), Math.Max(anchor, caret));

    /// <summary>Puts what is typed in place of the selection, or at the caret.</summary>
    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            var (from, to) = Selected;
            var longer = text[..from] + rune + text[to..];
            if (!Run.Device.CanDraw(GraphemeAt(longer, from)))
                refusedUntil = Clock.RealTime + RefusalSeconds;
            else if (new StringInfo(longer).LengthInTextElements <= Limit && longer.Length <= Limit * 8)
                Replace(from, to, rune.ToString());
        }
    }

    /// <summary>
    /// Acts on a key, and answers whether it was the field's. Enter and Escape are left to the screen's buttons, and Shift to
    /// the keyboard, which holds it down while the arrows and Home and End select.
    /// </summary>
    internal bool Edit(Key key)
    {
        var (from, to) = Selected;
        var starts = StringInfo.ParseCombiningCharacters(text);
        var before = starts.LastOrDefault(start => start < caret);
        var after = starts.FirstOrDefault(start => start > caret, text.Length);
        var selects = Keyboard.IsDown(Key.Shift);
        var collapses = from != to && !selects;
        if (key is Key.Backspace or Key.Delete && from != to)
            Replace(from, to, "");
        else if (key == Key.Backspace)
            Replace(before, caret, "");
        else if (key == Key.Delete)
            Replace(caret, after, "");
        else if (key is Key.Left or Key.Right or Key.Home or Key.End)
        {
            caret = key switch
            {
                Key.Left => collapses ? from : before,
                Key.Right => collapses ? to : after,
                Key.Home => 0,
                _ => text.Length,
            };
            anchor = selects ? anchor : caret;
        }
        return key is not (Key.Enter or Key.Escape or Key.Shift);
    }

    protected override void OnEnable()
    {
        if (TakesFocusWhenShown)
            Focus();
    }

    protected internal override void OnPress(Vector2 point) => Focus();

    protected internal override void OnLateFrame()
    {
        Label.Caret = HasFocus && Clock.RealTime % 1 < 0.6 ? caret : null;
        Label.Selection = HasFocus && anchor != caret ? Selected : null;
        Refusal?.Active = Clock.RealTime < refusedUntil;
    }

    /// <summary>The whole grapheme that holds the character at the index, as a mark typed after a letter joins it.</summary>
    private static string GraphemeAt(string text, int index)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        var start = starts.Last(start => start <= index);
        return text[start..starts.FirstOrDefault(next => next > start, text.Length)];
    }

    private void Replace(int from, int to, string with)
    {
        Label.Text = text = text[..from] + with + text[to..];
        anchor = caret = from + with.Length;
        Placeholder?.Active = text.Length == 0;
        Changed?.Invoke(text);
    }
}
