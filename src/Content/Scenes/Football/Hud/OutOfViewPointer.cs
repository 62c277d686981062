using Homeground.Game.Football.Match;

namespace Homeground.Content.Scenes.Football.Hud;

/// <summary>An arrow at the edge of the screen, which points to the human's footballer while he is out of the picture.</summary>
public sealed class OutOfViewPointer : Widget
{
    private const float Margin = 34;

    /// <summary>The margin at the top, which leaves the scoreboard clear.</summary>
    private const float TopMargin = 104;

    /// <summary>The room that the joystick and the buttons take in the bottom corners.</summary>
    private static readonly Vector2 Corner = new(270, 250);

    public required Node Arrow { get; init; }

    public static OutOfViewPointer Build()
    {
        var arrow = Ui.Picture(TeamArt.Pointer).Sized(44).CentredAt(Anchor.Centre).Inactive();
        return Ui.Group("Pointer").With(arrow).Add(new OutOfViewPointer { Arrow = arrow.Node });
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Run.Get<MatchManager>().SelectedPlayer is not { } player)
            return;

        var half = Run.Display.Size / 2;
        var offset = camera.ToScreen(player.Position).XY() - half;
        Arrow.Active = MathF.Abs(offset.X) > half.X || MathF.Abs(offset.Y) > half.Y;
        if (!Arrow.Active)
            return;

        // How many times too far he is for the screen's edges, and for the corner that lies in his direction.
        var pastEdges = Vector2.Abs(offset) / (half - new Vector2(Margin, offset.Y > 0 ? TopMargin : Margin));
        var pastCorner = offset.Y < 0 ? Vector2.Abs(offset) / (half - Corner) : default;
        var beyond = MathF.Max(MathF.Max(pastEdges.X, pastEdges.Y), MathF.Min(pastCorner.X, pastCorner.Y));
        Arrow.LocalPosition = (offset / beyond).WithZ(0);
        Arrow.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
    }
}
