using Homeground.Game.Shell.Helpers;
using Homeground.Game.Shell.Stadiums;

namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>The camera that flies round a stadium that is being previewed, and the few controls over it.</summary>
public static class PreviewRig
{
    private const int Waypoints = 60;

    private static readonly Template Football =
        new("Preview", () => Build(centre: new(0, 6, 0), from: new(52, 15, 30), to: new(30, 0, 18), speed: 17));

    private static readonly Template TableTennis =
        new("Preview", () => Build(centre: new(0, 6.5f, 3.1f), from: new(13, 6, 15), to: new(12, 0, 17), speed: 7));

    /// <summary>What a stadium scene needs to be previewed.</summary>
    public static StadiumManager Manager(Sport sport) => new() { StadiumView = sport == Sport.Football ? Football : TableTennis };

    /// <param name="centre">The point that the camera circles and looks at.</param>
    /// <param name="from">The half axes of the oval on which it starts, and its height over the centre.</param>
    /// <param name="to">The same for the oval on which it ends. It ends level, so that turning it keeps the horizon level.</param>
    /// <param name="speed">In units a second.</param>
    private static Node Build(Vector3 centre, Vector3 from, Vector3 to, float speed)
    {
        Vector3[] path = [.. Enumerable.Range(0, Waypoints + 1).Select(i => (float)i / Waypoints).Select(t =>
            centre + (MeshBuilder.Around(0.7f * (1 - t)) + Vector3.UnitY) * Vector3.Lerp(from, to, t))];
        var camera = new Node("Camera").At(path[0]).Facing(centre).Having(new Camera { FieldOfView = 52, Background = Theme.Navy })
            .Add(new CameraSwipeRotation { movePoints = path, centerPoint = centre, moveSpeed = speed });
        var hint = Hint(camera);
        return new Node("Preview").With(camera, Ui.Layer("Preview", UiOrder.Hud).With(
            Ui.Button("HOME", icon: Icon.Home).Sized(180, 60).At(Anchor.TopLeft, 24, -20).Keyed(Key.Escape, Key.Enter).OnClick(camera.Home),
            hint).Having(new wait_toCLose { Objecttohide = hint.Node }));
    }

    private static Image Hint(CameraSwipeRotation camera)
    {
        var hint = Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(380, 54).At(Anchor.Bottom, 0, 70).SlidingIn(0, -20).With(
            Ui.Heading("", 24).Inset(96, 0, 24, 0).As(out var text),
            Ui.Group("Swipe end").Sized(0).At(Anchor.Left, 76).As(out var end),
            Ui.Glyph(Icon.GestureTap, 32, Theme.Lime).CentredAt(Anchor.Left, 36).As(out var hand));
        var swipe = hand.Node.Add(new MoveUIObject { Target = end, MoveSpeed = 20 });
        return hint.Having(new EveryFrame(() =>
        {
            if (camera.isrotate && !hand.Enabled)
                swipe.CallStartMove();
            hand.Enabled = camera.isrotate;
            text.Text = camera.isrotate ? "DRAG TO LOOK AROUND" : "STADIUM TOUR";
        }));
    }
}
