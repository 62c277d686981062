using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Penalties;

/// <summary>In a shoot-out a keeper's reach goes with his body: a dive covers its corner, and leaves the middle open.</summary>
public sealed class DivingReach : Component
{
    private static readonly Vector3 Standing = new(1.6f, 4.4f, 2.6f);

    /// <summary>From where he stands to the middle of his outstretched body.</summary>
    private const float Stretch = 1.9f;

    private BoxVolume reach = null!;
    private PlayerManager keeper = null!;
    private Vector3 openPlaySize;

    protected override void OnCreate() => (reach, keeper, openPlaySize) =
        (Node.Get<BoxVolume>(), Node.Get<PlayerManager>(), Node.Get<BoxVolume>().Size);

    protected override void OnLateFrame()
    {
        var isShootOut = Run.Get<MatchManager>().IsPenaltyShooting;

        // Every kick is at the home goal, where a keeper's left is +z.
        var side = keeper.playerAnimator.ClipName switch { Moves.DiveLeftClip => 1, Moves.DiveRightClip => -1, _ => 0 };
        (reach.Size, reach.Centre) = isShootOut ? (Standing, Vector3.UnitZ * side * Stretch) : (openPlaySize, default);
    }
}
