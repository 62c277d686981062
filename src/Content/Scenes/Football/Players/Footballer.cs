/*
 * Puts together one footballer's node from his number, side and role. The outer node carries the
 * layer, the trigger volume and the PlayerManager, and a child named Drawn holds what is seen. His
 * places are added to the shared Spots, mirrored for the away side. A keeper gets another volume,
 * other speeds, a DivingReach and gloves.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Scenes.Football.Penalties;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Players;

/// <summary>One footballer's node: his reach, his places and his markers. The match gives him his model.</summary>
public static class Footballer
{
    /// <summary>From under the grass to his chin: it is widest where the ball rolls, and a goal kick clears it.</summary>
    private const float ReachHeight = 2.9f;

    /// <summary>A goal kick places the keeper 2 behind the ball, which he must reach from there.</summary>
    private const float KeeperDepth = 3.6f;

    public static PlayerManager Build(int number, bool isHome, Role role, Spots spots)
    {
        var isKeeper = number == MatchManager.Keeper;
        // These are made before the player because his PlayerManager refers to them; they are hung
        // under Drawn afterwards.
        var (figure, grip, shadow, arrow) = (new Node("Model"), Grip.Build(), Markers.Shadow(), Markers.Arrow());
        var rings = Markers.Rings();
        var player = new Node($"{(isHome ? "Home" : "Away")} {number}").Inactive()
            .OnLayer(isHome ? PitchLayers.HomePlayer : PitchLayers.AwayPlayer)
            .Having(Reach(isKeeper, isHome))
            .Add(new PlayerManager
            {
                HomePlayer = isHome,
                IsGoalkeeper = isKeeper,
                InitialPosition = Place(role.KickOff),
                DefensePosition = Place(role.Defence * Formation.PointOverPlace),
                AttackPosition = Place(role.Attack * Formation.PointOverPlace),
                PlayerSpeed = isKeeper
                    ? isHome ? MatchTuning.HomeKeeperSpeed : MatchTuning.AwayKeeperSpeed
                    : isHome ? MatchTuning.HomeSpeed : MatchTuning.AwaySpeed,
                GoToAttackSpeed = isKeeper ? MatchTuning.KeeperPace : MatchTuning.AttackPace,
                GoToDefenseSpeed = isKeeper ? MatchTuning.KeeperPace : MatchTuning.DefencePace,
                GoalkeeperBallParent = grip,
                ModelParent = figure,
                MyShadow = shadow,
                ParticleHighlightObjects = rings,
                arrow = arrow,
            });

        // Each number gets its own huddle place, so no two stand in one spot: the angle grows by
        // 0.382 of a turn and the distance by 0.1. Number 2 stands at 0.764 of a turn, 1.8 out.
        var drawn = new Node("Drawn").With(figure, grip, shadow, arrow).With(rings)
            .Having(new SteadyFigure { Player = player, HuddlePlace = MeshBuilder.Around(number * 0.382f) * (1.6f + number * 0.1f) });
        player.With(drawn, Lane(isHome));
        // DivingReach looks for a BoxVolume on this node, which Reach gives to keepers only.
        return isKeeper ? player.Having(new DivingReach()).With(KeeperGloves.Build(player)) : player;

        // Roles are written for the home side. The away side's places are turned half round the
        // centre: (-20, 5) becomes (20, -5).
        Node Place(Vector2 point) => isHome ? spots.Standing(point.X, point.Y) : spots.Standing(-point.X, -point.Y);
    }

    private static Volume Reach(bool isKeeper, bool isHome)
    {
        var players = Layers.Of(PitchLayers.HomePlayer, PitchLayers.AwayPlayer);
        var reach = isHome ? MatchTuning.HomeReach : MatchTuning.AwayReach;
        // The keeper's box is 2 * 0.75 = 1.5 wide along the goal line. DivingReach notes this size
        // and returns to it outside a shoot-out.
        return isKeeper
            ? new BoxVolume(KeeperDepth, 4.4f, 2 * MatchTuning.KeeperReach) { IsTrigger = true, Senses = players }
            : new CapsuleVolume(reach, ReachHeight) { Centre = -0.35f * Vector3.UnitY, IsTrigger = true, Senses = players };
    }

    /// <summary>
    /// The sphere goes on the lane layer named for the opponents. It needs its own node, since the
    /// player's node already has another layer.
    /// </summary>
    private static Node Lane(bool isHome) => new Node("Lane").OnLayer(isHome ? PitchLayers.AwayLaneBlocker : PitchLayers.HomeLaneBlocker)
        .Having(new SphereVolume(MatchTuning.LaneRadius) { IsTrigger = true });
}
