using SkiaSharp;

namespace Homeground.Desktop.Rendering;

/// <summary>What a text came to once it was fitted to its box.</summary>
internal interface ITextFit
{
    /// <summary>The size it is drawn at, in UI units.</summary>
    float FontSize { get; }

    /// <summary>The part of the box that its letters fill, from the box's top left corner with y down.</summary>
    SKRect Ink { get; }

    /// <summary>Whether it still does not fit at the smallest size it may take.</summary>
    bool IsCut { get; }
}
