using Homeground.Content.Art.Painting;

namespace Homeground.Desktop.Rendering;

/// <summary>A sprite as painted for one box: its size in UI units and in pixels, with a margin of pixels for what bleeds.</summary>
internal readonly record struct SpriteKey(PaintedSprite Sprite, Vector2 Units, int Width, int Height, int Margin);
