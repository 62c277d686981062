namespace Homeground.Desktop.Rendering;

/// <summary>
/// A widget as it was last painted, in window pixels with y up: for a label the box its letters fill and the size they came
/// to, for an image its box. The list of them, in the order painted, lets a check find text that is too small, cut or hidden.
/// </summary>
/// <param name="Widget">The label or image.</param>
/// <param name="Bounds">Where it lies on the window.</param>
/// <param name="Visible">The part of the window that its clipping leaves to it.</param>
/// <param name="Alpha">Its opacity, with all that it inherits.</param>
/// <param name="TextPixels">A label's font size in window pixels; zero for an image.</param>
/// <param name="IsCut">Whether a label's text did not fit its box.</param>
public readonly record struct Painted(Widget Widget, Rect Bounds, Rect Visible, float Alpha, float TextPixels, bool IsCut);
