namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>
/// The match as it stood when it was paused, drawn once into a picture that lies under the HUD. Nothing in the arena moves
/// while time stands still, so drawing it anew behind the dimmed screen in every picture cost a whole world's drawing for
/// nothing, and more than play itself at a large window.
/// </summary>
internal sealed class StillOfPlay : Component
{
    /// <summary>
    /// The share of the window's width and height that the still is drawn at, then enlarged to fill it. Under the pause's
    /// dimmer it looks much as one drawn whole, and it holds a quarter of the memory: a pause, with its advert, is already
    /// when a match holds the most.
    /// </summary>
    private const float Resolution = 0.5f;

    /// <summary>
    /// The ticks of a pause in which the world is still drawn as in play: the pause brings up its advert over everything in
    /// them, and a still taken before it would be held in memory beside the advert's pictures for nothing.
    /// </summary>
    private const int TicksBeforeTaking = 3;

    private int ticksPaused;

    /// <summary>The match camera, whose view the still takes.</summary>
    public required Camera Lens { get; init; }

    /// <summary>A camera on the match camera's node, which draws into the still's picture.</summary>
    public required Camera Still { get; init; }

    /// <summary>The layer that shows the still, and so hides the world.</summary>
    public required Canvas Layer { get; init; }

    private CameraPicture Picture => Still.Picture!;

    /// <summary>A layer under every other of the match's screens, to come and go with the pause panel that it is put under.</summary>
    /// <param name="lens">The match camera.</param>
    public static Canvas Build(Camera lens)
    {
        var still = lens.Node.Attach(new Node("Still")).Add(new Camera { Picture = new CameraPicture("Still of play") });
        var image = Ui.Picture(still.Picture);
        (image.Node.Box!.Stretch, image.Node.Box.Zoom) = (new Vector2(Resolution), 1 / Resolution);
        var layer = Ui.Layer("Still of play", UiOrder.Hud - 1).With(image);
        (layer.IsOpaque, layer.TakesInput) = (true, false);
        image.Node.Add(new StillOfPlay { Lens = lens, Still = still, Layer = layer });
        return layer;
    }

    protected override void OnEnable()
    {
        ticksPaused = 0;
        Layer.Visible = false;
    }

    /// <summary>Takes the lens as it is, and draws the picture anew once: the one held may be of an earlier pause.</summary>
    protected override void OnLateFrame()
    {
        if (++ticksPaused < TicksBeforeTaking)
            return;

        Picture.IsStill = ticksPaused > TicksBeforeTaking;
        if (Picture.IsStill)
            return;
        Take();
        Layer.Visible = true;
    }

    private void Take()
    {
        // A picture's camera does not widen its view for a screen narrower than the reference, as the screen's own does.
        var (reference, shown) = (Display.Reference.X / Display.Reference.Y, Run.Display.Size.X / Run.Display.Size.Y);
        var widening = MathF.Max(1, reference / shown);
        Still.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(Lens.FieldOfView) / 2) * widening));
        (Still.Near, Still.Far, Still.IsOrthographic, Still.OrthographicSize) =
            (Lens.Near, Lens.Far, Lens.IsOrthographic, Lens.OrthographicSize * widening);
        Still.Background = Lens.Background.WithAlpha(1);
    }
}
