/*
 * Builds each tween from two lambdas: one reads the present value, the other writes a blend
 * between a start value and the target. The target is captured when the method is called. Each
 * tween is tied to the object it changes, which is how StopTweens finds it.
 */
namespace Homeground.Stage.Animation;

/// <summary>The common tweens of nodes and widgets.</summary>
public static class Tweening
{
    /// <summary>
    /// Lerp does not clamp: from x = 2 to 10, t = 0.25 gives 4, and a t above 1 would overshoot.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.From(node, seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, position, t));

    public static Tween MoveLocallyTo(this Node node, Vector3 position, float seconds) =>
        Tween.From(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t));

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = Rotations.Blend(from, rotation, t));

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.From(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

    public static Tween FadeTo(this Node widget, float alpha, float seconds) =>
        Tween.From(widget, seconds, () => widget.EnsureBox().Alpha, (from, t) => widget.EnsureBox().Alpha = float.Lerp(from, alpha, t));

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.From(image, seconds, () => image.Fill, (from, t) => image.Fill = float.Lerp(from, fill, t));

    /// <summary>
    /// Does nothing on a node without a run. Tweens owned by nodes below this one go on.
    /// </summary>
    public static void StopTweens(this Node node) => node.Run?.Tweens.StopAll(node);
}
