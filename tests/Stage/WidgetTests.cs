/*
 * Shows single widgets on an empty stage and works them with taps, keys, drags and typing. Show
 * puts a widget on a screen layer of its own and returns it, so a test can aim at its Box or read
 * its state. Click handlers write to Trace, whose length tells how often something answered. Tap
 * only queues its input, so the tests that use it must tick, wait or click afterwards.
 */
using Homeground.Content.Art.Kit;

namespace Homeground.Tests.Stage;

public sealed class WidgetTests : EmptyStage
{
    [Fact]
    public void NoInstantClickOrKeyIsLostHoweverManyArriveInOnePicture()
    {
        var button = Show(Ui.ActionButton("KICK", default, Tone.Red).Keyed(Key.K).OnClick(() => Trace.Add("click")));
        for (var i = 0; i < 10; i++)
        {
            Driver.Tap(button.Box.ScreenCentre);
            Driver.Tap(Key.K);
            Run.Input.Post(new InputEvent.KeyChanged(Key.K, true, IsRepeat: true));
        }
        // The queue may take several ticks to empty, so the count is read only after that. Ten
        // taps and ten keys make 20, and the repeated key events add nothing.
        Driver.WaitUntil(() => Run.Input.IsEmpty);
        Assert.Equal(20, Trace.Count);
    }

    [Fact]
    public void ADoubleClickCountsOnce()
    {
        var button = Show(Ui.Button("BUY").OnClick(() => Trace.Add("bought")));
        // Unlike the action button above, a plain button takes two clicks in quick succession as
        // one.
        Driver.Tap(button.Box.ScreenCentre);
        Driver.Click(button);
        Assert.Single(Trace);
    }

    [Theory]
    [InlineData("dialog", 0)]
    [InlineData("hidden dialog", 2)]
    [InlineData("disabled", 0)]
    [InlineData("deaf canvas", 0)]
    public void AButtonAnswersThePointerAndItsKeyOnlyWhileItIsInReach(string obstacle, int clicks)
    {
        var button = Show(Ui.Button("GO").Keyed(Key.Enter).OnClick(() => Trace.Add("go")));
        // The dialog is spawned in each case but shown in only one, so a hidden one is proved
        // harmless: both the click and Enter get through.
        Spawn(Ui.Dialog("POP-UP", 100, 100)).SetShown(obstacle == "dialog");
        button.Interactable = obstacle != "disabled";
        button.Node.FindAbove<Canvas>()!.TakesInput = obstacle != "deaf canvas";

        Driver.Click(button);
        Driver.Press(Key.Enter);
        Assert.Equal(clicks, Trace.Count);
    }

    /// <summary>A 4:3 window keeps the height and closes up across; a wider one has more room across; a taller one more room up.</summary>
    [Theory]
    [InlineData(1024, 768, 890, 650)]
    [InlineData(800, 600, 890, 650)]
    [InlineData(2560, 1080, 1636.67f, 650)]
    [InlineData(1280, 1280, 890, 890)]
    public void AnchorsFollowTheWindowsShape(int width, int height, float x, float y)
    {
        // Places are measured from the middle of the screen. At 4:3 it is 1920 by 1440, and the
        // card's centre lies 20 + 50 in from the edges, at 960 - 70 and 720 - 70. At 2560 by 1080
        // the height stays and half the width becomes 1706.67.
        var corner = Show(Ui.Card().Sized(100).At(Anchor.TopRight, -20, -20));
        Run.Display.Resize(width, height);
        Assert.Equal(x, corner.Box.ScreenCentre.X, 0.01f);
        Assert.Equal(y, corner.Box.ScreenCentre.Y, 0.01f);
    }

    [Fact]
    public void DraggingAListScrollsItWithInertiaInsteadOfClickingItsRows()
    {
        var list = Show(Ui.Scroll(Ui.Column().With(Enumerable.Range(0, 30).Select(i => Ui.Button($"{i}").OnClick(() => Trace.Add("row")))))
            .Sized(300));
        Driver.Drag(list.Box.ScreenCentre, list.Box.ScreenCentre + new Vector2(0, 100));
        Driver.Wait(2);
        // The drag covers only 100, so at least 50 must come from inertia. It began on a row,
        // which must not count as a click.
        Assert.InRange(list.Offset, 150, 400);
        Assert.Empty(Trace);
        Assert.False(Driver.CanClick("0"));

        // The wheel brings the list back to its top, where row 0 can be reached and clicked again.
        Driver.Wheel(list.Box.ScreenCentre, 10);
        Driver.Click("0");
        Assert.Single(Trace);
    }

    /// <summary>
    /// Pages are 210 apart, gap included. From page 1, a slow pull of 30 falls back, a quick one of
    /// 60 turns a page though it is under half the way, and 420 covers two.
    /// </summary>
    [Theory]
    [InlineData(-30, 60, 1)]
    [InlineData(-60, 3, 2)]
    [InlineData(-420, 120, 3)]
    public void ACarouselSnapsToTheNearestPageOrTheNextAfterAFlick(float distance, int ticks, int page)
    {
        var carousel = Show(Ui.Carousel(10, [.. Enumerable.Range(0, 4).Select(_ => Ui.Card().Sized(200))]).Sized(600, 200));
        carousel.GoTo(1, atOnce: true);
        Driver.Drag(carousel.Box.ScreenCentre, carousel.Box.ScreenCentre + new Vector2(distance, 0), ticks);
        Driver.Wait(2);
        Assert.Equal(page, carousel.Page);
        Assert.Equal(carousel.Box.ScreenCentre.X, carousel.Content.Children[page].Box!.ScreenCentre.X, 0.1f);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLimitAndKeepsLettersFromButtons()
    {
        var field = Show(Ui.Field("Name", "", limit: 4, takesFocus: true));
        Show(Ui.Button("KICK").At(Anchor.Bottom).Keyed(Key.K, Key.Enter).OnClick(() => Trace.Add("button")));
        // The limit counts whole characters, so z no longer fits and the emoji goes with one
        // Backspace. K then stays with the field, while Enter passes to the button and accounts
        // for the single click.
        Driver.Type("é\n🙂xyz");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.K, Key.Enter })
            Driver.Press(key);
        Assert.Equal("éxy", field.Text);
        Assert.Single(Trace);
    }

    /// <param name="keys">Keys by name, with Shift held for those after a plus, and letters in quotes typed.</param>
    [Theory]
    [InlineData("Left Left +Left +Left Backspace", "Z👍🏽x")]
    [InlineData("Left Left +Left +Left 'B'", "ZB👍🏽x")]
    [InlineData("Home +Right 'W'", "Woë👍🏽x")]
    [InlineData("Home +End Delete", "")]
    [InlineData("+Left +Left Left Delete", "Zoëx")]
    [InlineData("+Home Right Backspace", "Zoë👍🏽")]
    public void AFieldSelectsWholeCharactersWithShiftAndReplacesOrDeletesTheSelection(string keys, string text)
    {
        var field = Show(Ui.Field("Name", "", takesFocus: true));
        Driver.Type("Zoë👍🏽x");
        // An arrow without Shift drops the selection and stops at its edge. After "+Left +Left"
        // the next Left rests before the thumb, so Delete removes the thumb and not the ë.
        foreach (var key in keys.Split(' '))
        {
            Driver.Hold(Key.Shift, key.StartsWith('+'));
            if (key.StartsWith('\''))
                Driver.Type(key.Trim('\''));
            else
                Driver.Press(Enum.Parse<Key>(key.TrimStart('+')));
        }
        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void AFieldRefusesWhatTheScreenCannotDrawAndSaysSoForAMoment()
    {
        var field = Show(Ui.Field("Name", "", takesFocus: true));
        Driver.Type("A\uE000B\u0378");
        Driver.Tick();
        // The characters that cannot be drawn are dropped one by one, and the letters around them
        // stay.
        Assert.Equal("AB", field.Text);
        Assert.True(field.Refusal!.Active);
        Driver.Wait(2);
        Assert.False(field.Refusal.Active);
    }

    [Fact]
    public void TheJoystickRampsWithKeysFollowsThePointerAndRestsWhenDisabled()
    {
        Show(Ui.Joystick("General"));
        var stick = Joystick.Named("General");
        Driver.Hold(Key.D);
        Driver.Tick(2);
        Assert.InRange(stick.Horizontal, 0.1f, 0.6f);
        Driver.Tick(10);
        Assert.Equal(Vector2.UnitX, stick.Axes);

        Driver.PointerDown(stick.Box.ScreenCentre - new Vector2(0, 80));
        Driver.Tick();
        // D is still held, yet the pointer wins, and a pull of 80 counts as full strength with no
        // trace of the key.
        Assert.Equal(-Vector2.UnitY, stick.Axes);

        stick.Enabled = false;
        Driver.Tick();
        // Key and pointer are both still down, so the rest comes from disabling alone.
        Assert.Equal(Vector2.Zero, stick.Axes);
    }

    private T Show<T>(T widget) where T : INodeOwner
    {
        Spawn(Ui.Layer("Screen", UiOrder.Hud).With(widget));
        return widget;
    }
}
