using Homeground.Game.Football.Match;

namespace Homeground.Content.Scenes.Football.Hud;

/// <summary>An arrow at the edge of the screen, which points to the human's footballer while he is out of the picture.</summary>
public sealed class OutOfViewPointer : Widget
{
    private const float Margin = 34;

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

        var beyond = Vector2.Abs(offset) / (half - new Vector2(Margin));
        Arrow.LocalPosition = (offset / MathF.Max(beyond.X, beyond.Y)).WithZ(0);
        Arrow.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
    }
}
