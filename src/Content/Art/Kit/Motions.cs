namespace Homeground.Content.Art.Kit;

/// <summary>Entrances, idle movements and accents for widgets. They run in real time and change only how a widget is drawn.</summary>
public static class Motions
{
    public static T FadingIn<T>(this T widget, float delay = 0) where T : INodeOwner =>
        widget.Entering(0.18f, delay, Ease.OutQuad, (box, t) => box.Alpha = t);

    public static T PoppingIn<T>(this T widget, float delay = 0) where T : INodeOwner =>
        widget.Entering(0.28f, delay, Ease.OutBack, (box, t) => (box.Zoom, box.Alpha) = (float.Lerp(0.8f, 1, t), Maths.Saturate(t * 1.5f)));

    /// <summary>Slides into place from an offset.</summary>
    public static T SlidingIn<T>(this T widget, float x, float y, float delay = 0) where T : INodeOwner =>
        widget.Entering(0.3f, delay, Ease.OutCubic, (box, t) => (box.Nudge, box.Alpha) = (new Vector2(x, y) * (1 - t), t));

    public static T Pulsing<T>(this T widget, float amount = 0.05f, float seconds = 1.2f) where T : INodeOwner =>
        widget.Looping(seconds, t => widget.Node.EnsureBox().Zoom = 1 + amount * Ease.InOutSine(2 * t));

    /// <summary>Sways to an offset and back.</summary>
    public static T Bobbing<T>(this T widget, float x, float y, float seconds = 1.4f) where T : INodeOwner =>
        widget.Looping(seconds, t => widget.Node.EnsureBox().Nudge = new Vector2(x, y) * Ease.InOutSine(2 * t));

    /// <summary>Turns clockwise about its pivot.</summary>
    public static T Spinning<T>(this T widget, float secondsPerTurn) where T : INodeOwner =>
        widget.Looping(secondsPerTurn, t => widget.Node.LocalAngles = new Vector3(0, 0, -360 * t));

    /// <summary>Adds a quick swell for the rules to replay when a figure changes.</summary>
    public static Motion Punch(this INodeOwner widget, float amount = 0.25f) =>
        widget.Node.Add(new Motion { Seconds = 0.35f, Apply = t => widget.Node.EnsureBox().Zoom = 1 + amount * Ease.Swell(t) });

    private static T Entering<T>(this T widget, float seconds, float delay, Func<float, float> curve, Action<Box, float> apply)
        where T : INodeOwner =>
        widget.Having(new Motion
        {
            Seconds = seconds,
            Delay = delay,
            Curve = curve,
            PlaysWhenShown = true,
            Apply = t => apply(widget.Node.EnsureBox(), t)
        });

    private static T Looping<T>(this T widget, float seconds, Action<float> apply) where T : INodeOwner =>
        widget.Having(new Motion { Seconds = seconds, Curve = Ease.Linear, Repeats = true, PlaysWhenShown = true, Apply = apply });
}
