/*
 * Flips its state on each click and tells listeners of Changed only when the value differs.
 */
namespace Homeground.Stage.Widgets;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => IgnoresDoubleClicks = false;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void Click()
    {
        // The state flips first, so whatever base.Click sets off reads the new value.
        IsOn = !IsOn;
        base.Click();
    }
}
