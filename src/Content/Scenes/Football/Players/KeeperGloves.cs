using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Players;

/// <summary>
/// The volumes beside a keeper, switched as his clips play. While he stands, a ball that gets past him draws a late dive; while
/// he dives, his outstretched gloves push away a ball that his body would not reach.
/// </summary>
public sealed class KeeperGloves : Component
{
    private const float ArmsLength = MatchTuning.KeeperReach + 0.9f;

    /// <summary>The stretch of a dive in which he is in the air with his arms out, in seconds.</summary>
    private const float StretchBegins = 0.1f;

    private const float StretchEnds = 0.6f;

    public required PlayerManager Keeper { get; init; }

    public required Node LateDives { get; init; }

    public required Node LeftGlove { get; init; }

    public required Node RightGlove { get; init; }

    /// <summary>The volumes hang in a frame whose +z is the way the keeper looks, up the pitch.</summary>
    public static KeeperGloves Build(PlayerManager keeper)
    {
        var gloves = new KeeperGloves
        {
            Keeper = keeper,
            LateDives = new Node("Late dives").With(LateDive(-1), LateDive(1)),
            LeftGlove = Glove(-1),
            RightGlove = Glove(1),
        };
        return new Node("Gloves").Turned(yaw: keeper.HomePlayer ? 90 : -90).With(gloves.LateDives, gloves.LeftGlove, gloves.RightGlove)
            .Add(gloves);

        Node LateDive(int side) => new Node("Late dive").OnLayer(World3D.IgnoreRaysLayer).At(side * (ArmsLength + 1.2f), 0, -1).Having(
            new BoxVolume(1.8f, 4, 0.3f) { IsTrigger = true },
            new GoalkeeperSideJump { GoalkeeperController = keeper, isRightJump = side > 0 });

        Node Glove(int side) => new Node("Glove").OnLayer(World3D.IgnoreRaysLayer).At(side * ArmsLength, 0.35f, -0.45f).Inactive().Having(
            new CapsuleVolume(0.45f, 2.8f) { IsTrigger = true },
            new GoalkeeperSideJump { GoalkeeperController = keeper, isAddForce = true });
    }

    protected override void OnLateFrame()
    {
        var (animator, match) = (Keeper.playerAnimator, Run.Get<MatchManager>());
        var isInOpenPlay = match is { PlayingMatch: true, IsGoalScored: false, IsBallExit: false };
        var isStretched = isInOpenPlay && animator.Time is > StretchBegins and < StretchEnds;
        LeftGlove.Active = isStretched && animator.ClipName == Moves.DiveLeftClip;
        RightGlove.Active = isStretched && animator.ClipName == Moves.DiveRightClip;
        LateDives.Active = isInOpenPlay && !animator.State.IsAction && match.IsHomeBall != Keeper.HomePlayer;
    }
}
