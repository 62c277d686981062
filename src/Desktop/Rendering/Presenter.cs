using Homeground.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Homeground.Desktop.Rendering;

/// <summary>Draws a run in the window: the cameras' pictures, the world, then the UI. It never changes the game.</summary>
public sealed class Presenter : IDisposable
{
    private const int SmoothSamples = 4;

    /// <summary>A second of a new scene, in frames of the game, by which it has shown what it holds.</summary>
    private const int FramesToSettle = Clock.TicksPerSecond;

    /// <summary>
    /// How often the compiler's code is let go in play too: the driver compiles a shader for each new way a scene draws, and
    /// each time reads the compiler's code again, which over a match came back to some thirty megabytes.
    /// </summary>
    private const int FramesBetweenCodeReleases = 10 * Clock.TicksPerSecond;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly UiPainter painter;
    private readonly UiList widgets = new();
    private readonly Nursery nursery = new();
    private readonly AgingCache<(object Owner, int Width, int Height), RenderTarget> targets;
    private readonly CompilerCode compilerCode = new();
    private Scene? scene;
    private Node? top;
    private long framesInScene;
    private long framesSinceLoad;
    private long framesSinceCodeRelease;
    private long lastFrame;

    public Presenter(GameWindow window)
    {
        this.window = window;
        gl = GL.GetApi(GameWindow.FindGlFunction);
        RendererName = gl.GetStringS(StringName.Renderer);
        Smooths = !RendererName.Contains("llvmpipe") && !RendererName.Contains("soft", StringComparison.OrdinalIgnoreCase);
        world = new WorldRenderer(gl, isSoftware: !Smooths);
        painter = new UiPainter();
        targets = new(key => new RenderTarget(gl, key.Width, key.Height, Smooths ? SmoothSamples : 0), framesKept: 10);
    }

    public string RendererName { get; }

    /// <summary>Whether the world's edges are multisampled. That doubles the cost in software, so it starts off there.</summary>
    public bool Smooths { get; set; }

    /// <summary>The world's draw calls in the last picture.</summary>
    public int DrawCalls => world.DrawCalls;

    /// <summary>How many meshes, textures and targets are held on the GPU.</summary>
    public int GpuObjects => world.GpuObjects + painter.GpuObjects + targets.Count;

    /// <param name="run">The run to draw.</param>
    /// <param name="blend">How far the picture is from the previous tick to the latest.</param>
    public void Draw(Run run, float blend)
    {
        var (width, height) = window.Pixels;
        widgets.Collect(run);
        var frames = FramesSinceLastPicture(run.Clock.Frame);
        world.BeginFrame(frames);
        var isFirstPicture = run.Scenes.Active != scene || run.Scenes.Roots[^1] != top;
        var reserved = run.State<ArtReservations>().Take();
        if (run.Scenes.Active != scene)
            StartScene(run);
        else if (isFirstPicture)
            TakeInScenesOnTop(run);
        else if (reserved.Count > 0)
            world.MakeSoon(world.Hold(SceneArt.Of(reserved, world.IsSoftware), run.Display));
        foreach (var item in widgets.Items)
        {
            if (item.Widget is Image { Sprite: CameraPicture { Camera: { IsRunning: true } camera } picture })
                DrawPicture(run, picture, camera, item.Widget.Box.Size * run.Display.PixelsPerUnit, blend);
        }

        DrawWorld(run, width, height, blend, isFirstPicture);
        painter.Paint(widgets, run.Display.PixelsPerUnit, width, height, frames);
        targets.Age(frames);
        SettleScene(frames);
        nursery.Tend();
    }

    /// <summary>The picture just drawn, before it is swapped to the screen.</summary>
    public SKImage Capture() => painter.Capture();

    /// <summary>The widgets of the picture just drawn, in the order painted.</summary>
    public List<Painted> Painted() => painter.Painted();

    /// <summary>Waits until the picture is really drawn, for timing it.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        painter.Dispose();
        targets.Dispose();
        world.Dispose();
        gl.Dispose();
    }

    /// <summary>
    /// Makes everything the new scene's world can draw before its first picture, so that nothing of it is painted, built or
    /// compiled for the first time in play. What only the scenes before drew is let go first, so that two scenes' art are
    /// never held at once. Of the UI's pictures only the large ones are painted ahead, the rest as they are first shown: a
    /// scene's hidden panels hold more pixels than its world, and holding them all pushed the memory of a match over its budget.
    /// </summary>
    private void StartScene(Run run)
    {
        (scene, top, framesInScene, framesSinceLoad) = (run.Scenes.Active, run.Scenes.Roots[^1], 0, 0);
        var art = SceneArt.Of(run.Scenes.Roots, world.IsSoftware);
        world.MarkScene();
        painter.MarkScene();
        var toMake = world.Hold(art, run.Display);
        world.ReleaseEarlierScenes();
        painter.ReleaseEarlierPictures();
        CollectSceneChange();
        world.Make(toMake);
        PaintAhead(run);
        CollectSceneChange();
    }

    /// <summary>
    /// Makes the art of a scene loaded on top of the others, such as a match's ground, in the picture in which it first
    /// is up, rather than piece by piece as the camera first finds each. Nothing is let go: the scenes below are still up.
    /// </summary>
    private void TakeInScenesOnTop(Run run)
    {
        (top, framesSinceLoad) = (run.Scenes.Roots[^1], 0);
        var toMake = world.Hold(SceneArt.Of(run.Scenes.Roots, world.IsSoftware), run.Display);
        CollectSceneChange();
        world.Make(toMake);
        PaintAhead(run);
        CollectSceneChange();
    }

    private void PaintAhead(Run run)
    {
        var (width, height) = window.Pixels;
        painter.PaintAhead(run.Scenes.Roots, run.Display.PixelsPerUnit, width, height);
    }

    /// <summary>
    /// Collects at once what building the scene, or then its art, left behind, and hands the freed pages back. A load does
    /// it before the art is made too: the builders' garbage and the new scene's art, held together, were the most memory a
    /// match took. Otherwise the builders' large buffers stay held into play, on top of the first pictures' own needs, until
    /// the collector comes round to them; here the collection is part of the scene's load.
    /// </summary>
    private static void CollectSceneChange()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Release();
    }

    /// <summary>
    /// Once a new scene has shown what it holds, lets go of what only the scenes before needed, rather than keep both scenes'
    /// art until the old one's has aged. Once the first pictures after any load, of a new scene or of one on top, have had
    /// the driver ready its shaders for each way they are drawn, hands back to the system the freed memory and the compiler's
    /// code that ran; that code again every few seconds in play.
    /// </summary>
    private void SettleScene(long frames)
    {
        if (Settles(ref framesInScene, frames))
        {
            world.ReleaseEarlierScenes();
            painter.ReleaseEarlierScenes();
        }

        if (Settles(ref framesSinceLoad, frames))
        {
            NativeHeap.Release();
            ReleaseCompilerCode();
        }
        else if ((framesSinceCodeRelease += frames) >= FramesBetweenCodeReleases)
            ReleaseCompilerCode();
    }

    private void ReleaseCompilerCode()
    {
        compilerCode.Release();
        framesSinceCodeRelease = 0;
    }

    /// <summary>Counts the frames since something began, and says whether this picture is the one by which it has settled.</summary>
    private static bool Settles(ref long framesSince, long frames) =>
        framesSince < FramesToSettle && (framesSince += frames) >= FramesToSettle;

    /// <summary>
    /// Caches age with the game rather than with the pictures, which may come more or less often than its frames. A new run
    /// starts its count again.
    /// </summary>
    private long FramesSinceLastPicture(long frame)
    {
        var frames = frame >= lastFrame ? frame - lastFrame : 1;
        lastFrame = frame;
        return frames;
    }

    private void DrawPicture(Run run, CameraPicture picture, Camera camera, Vector2 pixels, float blend)
    {
        var target = targets[(picture, Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y))];
        if (!picture.IsStill || !target.HoldsStill)
        {
            target.Bind();
            world.Draw(run, camera, target.Width, target.Height, blend);
            target.Resolve();
            target.HoldsStill = picture.IsStill;
        }

        painter.Offer(picture, target);
    }

    /// <param name="isFirstPicture">
    /// Whether this is the first picture of a scene, or of one loaded on top. Then the world is drawn even under a screen
    /// that hides it: the driver readies its shaders for each way they are used at the first draw, which should not wait
    /// for the screen to go.
    /// </param>
    private void DrawWorld(Run run, int width, int height, float blend, bool isFirstPicture)
    {
        var scale = run.Display.RenderScale;
        var camera = widgets.HidesWorld && !isFirstPicture ? null : run.Display.MainCamera;
        var target = camera is not null && (Smooths || scale != 1)
            ? targets[(this, (int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale))] : null;
        if (target is null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            target.Bind();

        if (camera is not null)
            world.Draw(run, camera, target?.Width ?? width, target?.Height ?? height, blend);
        else if (!widgets.HidesWorld)
            world.Clear(Content.Art.Kit.Theme.Navy, width, height);
        target?.CopyToScreen(width, height);
    }
}
