using Homeground.Content.Art.Painting;
using Homeground.Desktop.Windowing;
using SkiaSharp;

namespace Homeground.Desktop.Rendering;

/// <summary>Paints the UI over the world. Each sprite is painted once at the size it is shown, and drawn from that picture.</summary>
internal sealed class UiPainter : IDisposable
{
    private const int FramesKept = 240;

    /// <summary>
    /// The share of the window that makes a picture large: painted with the scene, and kept while the scene lasts, since
    /// painting one again when its screen comes back would hold up a picture.
    /// </summary>
    private const float LargeShare = 0.4f;

    /// <summary>The least font size that can be read, in the window's pixels.</summary>
    private const float ReadablePixels = 11;

    /// <summary>How strongly a selection is shaded, in the text's own colour.</summary>
    private const float SelectionAlpha = 0.3f;
    private const uint Rgba8 = 0x8058;
    private const uint Texture2D = 0x0DE1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly SKPaint paint = new();
    private readonly AgingCache<SpriteKey, SKImage> images;
    private readonly AgingCache<(Color Tint, bool IsGreyed),
    SKColorFilter> filters = new(key => Filter(key.Tint, key.IsGreyed), FramesKept);
    private readonly AgingCache<TextBlock.Request, TextBlock> texts = new(request => new TextBlock(request), FramesKept);
    private readonly Dictionary<Sprite, RenderTarget> pictures = [];
    private readonly List<(UiItem Item, TextBlock.Request? Text)> painted = [];
    private readonly HashSet<SpriteKey> firstShown = [];
    private readonly PaintingSoon soon = new();
    private (SKSurface Surface, int Width, int Height)? screen;
    private float windowPixels;

    public UiPainter()
    {
        // The loader answers for EGL even on a GLX context, and Skia would then call into it.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal)
            ? 0 : GameWindow.FindGlFunction(name));
        // Without the stencil, Skia clips a ring's slice with a mask of its own; with it, it clears and tests the window's
        // stencil in every picture that shows one, which in software costs 20 to 60 ms a picture, and the first use of each
        // kind of stencilled draw makes the driver compile a shader in the middle of play.
        context = GRContext.CreateGl(functions, new GRContextOptions { AvoidStencilBuffers = true })
            ?? throw new StartUpException("The display's OpenGL cannot draw the game's screens.");
        context.SetResourceCacheLimit(32 << 20);
        images = new(key =>
        {
            using var bitmap = Rasterise(key);
            return Upload(bitmap);
        }, FramesKept, key => IsLarge(key.Width, key.Height, windowPixels));
    }

    public int GpuObjects => images.Count;

    /// <summary>Notes a change of scene, before it is painted.</summary>
    public void MarkScene()
    {
        soon.Clear();
        images.Mark();
        filters.Mark();
        texts.Mark();
    }

    /// <summary>Lets go of the pictures that only the scenes before showed, before the new scene's are painted.</summary>
    public void ReleaseEarlierPictures() => images.ReleaseUnusedSinceMark();

    /// <summary>Lets go of the pictures and texts that only the scenes before showed, and of what Skia keeps for reuse.</summary>
    public void ReleaseEarlierScenes()
    {
        images.ReleaseUnusedSinceMark();
        filters.ReleaseUnusedSinceMark();
        texts.ReleaseUnusedSinceMark();
        context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>
    /// Paints the large pictures that a new scene's trees can show, shown or hidden, and those of trees marked to be painted
    /// ahead, on worker threads, and keeps them while the scene lasts. Other small ones are painted as they are first shown:
    /// all of a scene's hidden panels would hold more memory than a match may.
    /// </summary>
    /// <param name="roots">The scene's trees.</param>
    /// <param name="pixelsPerUnit">How fine the window shows a unit of the UI.</param>
    /// <param name="width">The window's width in pixels.</param>
    /// <param name="height">The window's height in pixels.</param>
    public void PaintAhead(IEnumerable<Node> roots, float pixelsPerUnit, int width, int height)
    {
        windowPixels = (float)width * height;
        var toPaint = LargePictures.Of(roots, pixelsPerUnit, LargeShare * windowPixels).Where(key => !images.Hold(key)).ToList();
        Workshop.Make(toPaint, Rasterise, (key, bitmap) =>
        {
            using (bitmap)
                images.Add(key, Upload(bitmap));
        });
    }

    /// <summary>Supplies a camera's picture for the next painting.</summary>
    public void Offer(CameraPicture picture, RenderTarget target) => pictures[picture] = target;

    /// <param name="frames">The frames of the game since the last painting.</param>
    public void Paint(UiList list, float pixelsPerUnit, int width, int height, long frames)
    {
        windowPixels = (float)width * height;
        context.ResetContext();
        var canvas = Screen(width, height).Canvas;
        if (list.ToPaintAhead.Count > 0)
            PaintAhead(list.ToPaintAhead, pixelsPerUnit, width, height);
        if (list.ToPaintSoon.Count > 0)
            soon.Add(LargePictures.Showing(list.ToPaintSoon, pixelsPerUnit));
        PaintSoon();
        PaintFirstShown(list, pixelsPerUnit, height);
        painted.Clear();
        foreach (var item in list.Items)
        {
            canvas.Save();
            if (item.Clip is { } clip)
                canvas.ClipRect(SKRect.Create(clip.Min.X, height - clip.Max.Y, clip.Size.X, clip.Size.Y));

            var rect = item.Widget.Box.Rect;
            var m = OnWindow(item, height);
            var isAtRest = MathF.Abs(m.M11 - pixelsPerUnit) + MathF.Abs(m.M22 - pixelsPerUnit) + MathF.Abs(m.M12) < 1e-4f;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, isAtRest
                ? MathF.Round(m.M31) : m.M31, m.M12, m.M22, isAtRest ? MathF.Round(m.M32) : m.M32, 0, 0, 1));

            if (item.Widget is Label label)
                painted.Add((item, PaintLabel(canvas, label, rect.Size, item, pixelsPerUnit)));
            else if (item.Widget is Image { Fill: > 0 } image && rect.Size is { X: > 0, Y: > 0 })
            {
                painted.Add((item, null));
                PaintImage(canvas, image, rect.Size, item, pixelsPerUnit * Enlargement(m, pixelsPerUnit), isAtRest);
            }
            canvas.Restore();
        }

        context.Flush();
        pictures.Clear();
        images.Age(frames);
        filters.Age(frames);
        texts.Age(frames);
    }

    /// <summary>What the last painting held, in order. It measures each text again, so it is for checks rather than frames.</summary>
    public List<Painted> Painted()
    {
        var (_, width, height) = screen!.Value;
        var window = new Rect(default, new Vector2(width, height));
        return [.. painted.Select(entry => Measure(entry.Item, entry.Text, window))];
    }

    public SKImage Capture()
    {
        var (surface, width, height) = screen!.Value;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
    }

    public void Dispose()
    {
        images.Dispose();
        filters.Dispose();
        texts.Dispose();
        paint.Dispose();
        screen?.Surface.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>How much finer a sprite is painted because its widget is scaled up; a small swell is not worth a repaint.</summary>
    internal static float Enlargement(Matrix3x2 placement, float pixelsPerUnit) =>
        Math.Clamp(MathF.Ceiling(new Vector2(placement.M11, placement.M12).Length() / pixelsPerUnit - 0.3f), 1, 3);

    /// <summary>Where a widget is painted: from its top left corner, with y down, as any picture is.</summary>
    private static Matrix3x2 OnWindow(in UiItem item, int height)
    {
        var rect = item.Widget.Box.Rect;
        return new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * item.Placement * new Matrix3x2(1, 0, 0, -1, 0, height);
    }

    private static SKColorFilter Filter(Color tint, bool isGreyed)
    {
        var (r, g, b) = (Greyed(new Color(tint.R, 0, 0), isGreyed), Greyed(new Color(0, tint.G, 0), isGreyed),
            Greyed(new Color(0, 0, tint.B), isGreyed));
        return SKColorFilter.CreateColorMatrix([r.R, g.R, b.R, 0, 0, r.G, g.G, b.G, 0, 0, r.B, g.B, b.B, 0, 0, 0, 0, 0, 1, 0]);
    }

    private static Color Greyed(Color color, bool isGreyed) =>
        isGreyed && 0.3f * color.R + 0.55f * color.G + 0.15f * color.B is var grey
            ? new Color(grey * 0.56f, grey * 0.6f, grey * 0.7f, color.A) : color;

    private static SKColor Shown(Color color, in UiItem item) => Ink.ToSkia(Greyed(color, item.IsGreyed).WithAlpha(color.A * item.Alpha));

    private static void ClipToFill(SKCanvas canvas, Image image, Vector2 size)
    {
        var (w, h, fill) = (size.X, size.Y, image.Fill);
        if (image.FillKind != FillKind.Radial)
        {
            canvas.ClipRect(image.FillKind switch
            {
                FillKind.FromLeft => new SKRect(0, 0, w * fill, h),
                FillKind.FromRight => new SKRect(w * (1 - fill), 0, w, h),
                FillKind.FromTop => new SKRect(0, 0, w, h * fill),
                _ => new SKRect(0, h * (1 - fill), w, h),
            });
            return;
        }

        using var slice = new SKPathBuilder();
        slice.MoveTo(w / 2, h / 2);
        slice.ArcTo(new SKRect(-w / 2, -h / 2, w * 1.5f, h * 1.5f), -90, 360 * fill, forceMoveTo: false);
        using var path = slice.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private SKSurface Screen(int width, int height)
    {
        if (screen is { } current && (current.Width, current.Height) == (width, height))
            return current.Surface;

        screen?.Surface.Dispose();
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
        screen = (SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), width, height);
        return screen.Value.Surface;
    }

    /// <summary>
    /// Paints on worker threads, all at once, the sprites that this picture shows for the first time: a screen that opens
    /// shows many, and one after another they would hold up its first picture.
    /// </summary>
    private void PaintFirstShown(UiList list, float pixelsPerUnit, int height)
    {
        firstShown.Clear();
        foreach (var item in list.Items)
        {
            if (item.Widget is Image { Sprite: PaintedSprite sprite, Fill: > 0 } image && image.Box.Rect.Size is { X: > 0, Y: > 0 } size
                && KeyOf(sprite, size, pixelsPerUnit * Enlargement(OnWindow(item, height), pixelsPerUnit)) is var key
                && !images.Contains(key))
                firstShown.Add(key);
        }

        // A single sprite is painted where it is drawn, as any other, without waking the workers.
        if (firstShown.Count < 2)
            return;
        Workshop.Make(firstShown, Rasterise, (key, bitmap) =>
        {
            using (bitmap)
                images.Put(key, Upload(bitmap));
        });
    }

    /// <summary>Paints the next few pictures of the screens about to come up, to age as those painted where drawn do.</summary>
    private void PaintSoon()
    {
        if (soon.Count == 0)
            return;
        Workshop.Make(soon.Next(images.Contains), Rasterise, (key, bitmap) =>
        {
            using (bitmap)
                images.Put(key, Upload(bitmap));
        });
    }

    private void PaintImage(SKCanvas canvas, Image image, Vector2 size, in UiItem item, float pixelsPerUnit, bool isAtRest)
    {
        if (image.Fill < 1)
            ClipToFill(canvas, image, size);

        paint.Reset();
        var whole = SKRect.Create(size.X, size.Y);
        if (image.Sprite is null)
        {
            paint.Color = Shown(image.Tint, item);
            paint.IsAntialias = !isAtRest;
            canvas.DrawRect(whole, paint);
            return;
        }

        paint.Color = Ink.ToSkia(Color.White.WithAlpha(image.Tint.A * item.Alpha));
        if (item.IsGreyed || image.Tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = filters[(image.Tint.WithAlpha(1), item.IsGreyed)];

        if (image.Sprite is PaintedSprite sprite)
        {
            var key = KeyOf(sprite, size, pixelsPerUnit);
            var painted = images[key];
            // A screen that hides for a whole match, such as a bracket, would otherwise paint its pictures again each time it
            // comes back. Its texts still age: a label that counts down would keep one for every figure it has shown.
            if (item.IsKept)
                images.Hold(key);
            var place = SKRect.Create(-key.Margin / pixelsPerUnit, -key.Margin / pixelsPerUnit, painted.Width / pixelsPerUnit,
                painted.Height / pixelsPerUnit);
            canvas.DrawImage(painted, place, isAtRest ? Exact : Smooth, paint);
        }
        else if (pictures.TryGetValue(image.Sprite, out var target))
        {
            using var texture = new GRBackendTexture(target.Width, target.Height, false,
                new GRGlTextureInfo(Texture2D, target.Texture.Handle, Rgba8));
            using var picture = SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
            canvas.DrawImage(picture, whole, Smooth, paint);
        }
    }

    /// <summary>A sprite painted for a box of <paramref name="units"/>, <paramref name="pixelsPerUnit"/> fine.</summary>
    internal static SpriteKey KeyOf(PaintedSprite sprite, Vector2 units, float pixelsPerUnit)
    {
        var margin = (int)MathF.Ceiling(sprite.Bleed * pixelsPerUnit) + 1;
        return new SpriteKey(sprite, units, Pixels(units.X), Pixels(units.Y), margin);

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * pixelsPerUnit), 1, WindowSize.Most - 64);
    }

    private static bool IsLarge(int width, int height, float windowPixels) => (float)width * height >= LargeShare * windowPixels;

    /// <summary>Paints a sprite into memory of its own; it needs no context, so it may run on any thread.</summary>
    private static SKBitmap Rasterise(SpriteKey key) => key.Sprite.Rasterise(key.Units, key.Width, key.Height, key.Margin);

    private SKImage Upload(SKBitmap bitmap)
    {
        using var pixels = SKImage.FromPixels(bitmap.PeekPixels());
        return pixels.ToTextureImage(context, mipmapped: false, budgeted: false);
    }

    private static Rect Within(Rect rect, Rect bounds)
    {
        var (min, max) = (Vector2.Max(rect.Min, bounds.Min), Vector2.Min(rect.Max, bounds.Max));
        return new Rect(min, Vector2.Max(max - min, default));
    }

    private Painted Measure(UiItem item, TextBlock.Request? text, Rect window)
    {
        var rect = item.Widget.Box.Rect;
        var visible = Within(item.Clip ?? window, window);
        if (text is not { } request)
            return new Painted(item.Widget, OnWindow(rect.Min, rect.Max), visible, item.Alpha, 0, false);

        var fit = texts[request];
        var ink = fit.Ink;
        var bounds = OnWindow(new Vector2(rect.Min.X + ink.Left, rect.Max.Y - ink.Bottom), new Vector2(rect.Min.X + ink.Right, rect.Max.Y - ink.Top));
        var scale = new Vector2(item.Placement.M11, item.Placement.M12).Length();
        return new Painted(item.Widget, bounds, visible, item.Alpha, fit.FontSize * scale, fit.IsCut);

        Rect OnWindow(Vector2 min, Vector2 max)
        {
            var (a, b) = (Vector2.Transform(min, item.Placement), Vector2.Transform(max, item.Placement));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    private TextBlock.Request PaintLabel(SKCanvas canvas, Label label, Vector2 size, in UiItem item, float pixelsPerUnit)
    {
        // The least size is set by the window alone, so that a label that grows or shrinks in a tween is not set anew each frame.
        var request = new TextBlock.Request(label.Text, label.Style, label.FontSize, size, label.Alignment, label.Wraps,
            ReadablePixels / pixelsPerUnit);
        var block = texts[request];
        paint.Reset();
        paint.IsAntialias = true;
        if (label.Selection is (var from, var to))
        {
            paint.Color = Shown(label.Color.WithAlpha(label.Color.A * SelectionAlpha), item);
            foreach (var box in block.SelectionOf(from, to))
                canvas.DrawRect(box, paint);
        }

        if (label.Outline.A > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (Shown(label.Outline, item), true, SKStrokeJoin.Round,
                2 + block.FontSize * 0.09f);
            block.Draw(canvas, paint);
            paint.IsStroke = false;
        }

        paint.Color = Shown(label.Color, item);
        block.Draw(canvas, paint);
        if (label.Caret is { } caret)
            canvas.DrawRect(block.CaretAt(caret), paint);
        return request;
    }
}
