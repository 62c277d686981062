namespace Homeground.Content.Art.Kit;

public static partial class Ui
{
    public static Slider Slider(string name, float value = 0)
    {
        var track = Progress(out var bar).FullWidth(14);
        var handle = Card(Tone.Light, Shapes.FullyRound).Sized(28);
        return Group(name).Sized(260, 40).With(track, handle).Add(new Slider { Bar = bar, Handle = handle.Node, Value = value });
    }

    public static Toggle Toggle(string name, bool isOn = false)
    {
        var toggle = Well(Shapes.FullyRound).Named(name).Sized(72, 38).With(
            Picture(Shapes.Panel(Tone.Main, Shapes.FullyRound, raised: false)).As(out var lit),
            Card(Tone.Light, Shapes.FullyRound).Sized(30).As(out var knob)).Node.Add(new Toggle { IsOn = isOn });

        var shown = isOn ? 1f : 0;
        return toggle.Having(new ButtonFeel(), new EveryFrame(() =>
        {
            shown = Maths.Approach(shown, toggle.IsOn ? 1 : 0, 0.14f);
            lit.Box.Alpha = shown;
            knob.Box.Nudge = new Vector2(float.Lerp(-17, 17, Ease.InOutSine(shown)), 0);
        }));
    }

    public static TextField Field(string name, string hint, int limit = 16, bool takesFocus = false)
    {
        var field = Well().Named(name).Sized(340, 56).With(
            Picture(Shapes.Outline(12, 2)).As(out var edge),
            Text(hint, 20, Theme.Mist.WithAlpha(0.6f)).Aligned(Anchor.Left).Inset(18, 4, 18, 4).As(out var placeholder),
            Text("", 22).Aligned(Anchor.Left).Inset(16, 4, 16, 4).As(out var label),
            Text("Unsupported", 16, Theme.Orange).Aligned(Anchor.Right).Inset(18, 4, 18, 4).As(out var refusal))
            .Node.Add(new TextField
            {
                Label = label,
                Placeholder = placeholder.Node,
                Refusal = refusal.Node,
                Limit = limit,
                TakesFocusWhenShown = takesFocus,
            });
        refusal.Node.Active = false;
        return field.Having(new EveryFrame(() => edge.Tint = field.HasFocus ? Theme.Lime : Theme.Hairline));
    }

    /// <summary>A scrolling view of a row, a column or a grid, with a thin bar that shows where it is.</summary>
    public static ScrollView Scroll(INodeOwner content, bool horizontal = false)
    {
        var view = Group("Scroll").With(content, Picture(Shapes.Rounded(2), Theme.Mist.WithAlpha(0.5f)).As(out var thumb))
            .Add(new ScrollView { Content = content.Node, IsHorizontal = horizontal });
        thumb.Sized(horizontal ? 64 : 4, horizontal ? 4 : 64);
        return view.Having(new EveryFrame(() =>
        {
            thumb.Enabled = view.Range > 0;
            thumb.Box.Anchor = thumb.Box.Pivot = horizontal ? new Vector2(view.Progress, 0) : new Vector2(1, 1 - view.Progress);
        }));
    }

    /// <summary>A row of pages of one width, the chosen one in the middle with its neighbours beside it.</summary>
    public static PageCarousel Carousel(float gap, params IReadOnlyList<INodeOwner> pages)
    {
        var size = pages[0].Node.EnsureBox().Size;
        var content = Group("Pages").With(pages.Select((page, i) => page.At(Anchor.Centre, (i - (pages.Count - 1) / 2f) * (size.X + gap))));

        // As wide as the view and all the steps between pages, so that the first and the last can reach the middle.
        content.EnsureBox().OwnSize = new Vector2((pages.Count - 1) * (size.X + gap), 0);
        return Group("Carousel").With(content).Add(new PageCarousel { Content = content, IsHorizontal = true });
    }

    /// <summary>The on-screen stick, in the bottom left corner, with the keys that also move it.</summary>
    public static Joystick Joystick(string name, string keys = "WASD") =>
        Picture(Shapes.Rounded(Shapes.FullyRound), Theme.Navy.WithAlpha(0.3f)).Named("Joystick")
            .Sized(164).At(Anchor.BottomLeft, 48, 52).With(
            Picture(Shapes.Outline(Shapes.FullyRound, 2.5f), Color.White.WithAlpha(0.5f)),
            KeyCap(keys).CentredAt(Anchor.Bottom, 0, -22),
            Card(Tone.Light, Shapes.FullyRound).Sized(70).As(out var knob)).Node.Add(new Joystick(name) { Knob = knob.Node });
}
