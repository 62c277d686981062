using System.Globalization;

namespace Homeground.Stage.Widgets;

/// <summary>One line of text that the player types. The caret moves over whole characters, however many code units they have.</summary>
public sealed class TextField : Control
{
    private string text = "";
    private int caret;

    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>A hint that shows while the field is empty.</summary>
    public Node? Placeholder { get; init; }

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

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            var longer = text.Insert(caret, rune.ToString());
            if (new StringInfo(longer).LengthInTextElements <= Limit && longer.Length <= Limit * 8)
                Replace(caret, caret, rune.ToString());
        }
    }

    /// <summary>Acts on a key, and answers whether it was the field's. Enter and Escape are left to the screen's buttons.</summary>
    internal bool Edit(Key key)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        var before = starts.LastOrDefault(start => start < caret);
        var after = starts.FirstOrDefault(start => start > caret, text.Length);
        if (key == Key.Backspace)
            Replace(before, caret, "");
        else if (key == Key.Delete)
            Replace(caret, after, "");
        else
            caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => text.Length, _ => caret };
        return key is not (Key.Enter or Key.Escape);
    }

    protected override void OnEnable()
    {
        if (TakesFocusWhenShown)
            Focus();
    }

    protected internal override void OnPress(Vector2 point) => Focus();

    protected internal override void OnLateFrame() => Label.Caret = HasFocus && Clock.RealTime % 1 < 0.6 ? caret : null;

    private void Replace(int from, int to, string with)
    {
        Label.Text = text = text[..from] + with + text[to..];
        caret = from + with.Length;
        Placeholder?.Active = text.Length == 0;
        Changed?.Invoke(text);
    }
}
