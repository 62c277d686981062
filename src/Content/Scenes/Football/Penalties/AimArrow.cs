using Homeground.Content.Art.Football;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Penalties;

namespace Homeground.Content.Scenes.Football.Penalties;

/// <summary>The arrow on the penalty spot, and the sight that shows where it meets the goal.</summary>
public static class AimArrow
{
    /// <summary>How far from the middle of the goal a full push aims: the ball just clears the post.</summary>
    private const float WidestAim = Pitch.GoalWidth / 2 - 2 * Pitch.BallRadius;

    private static readonly Mesh Chevrons = MeshBuilder.Build(mesh =>
    {
        for (var i = 0; i < 6; i++)
        {
            var z = 1 + i * 0.75f;
            mesh.In(Theme.Lime.Mix(Color.White, 0.5f - i * 0.1f)).BothSides(side =>
                side.Quad(new(0, 0, z + 0.75f), new(0.42f, 0, z + 0.35f), new(0.42f, 0, z - 0.1f), new(0, 0, z + 0.3f)));
        }

        mesh.In(Theme.Lime).Triangle(new(0, 0, 7.6f), new(0.8f, 0, 5.8f), new(-0.8f, 0, 5.8f));
    });

    /// <summary>The node that the joystick turns. It shows only while the human is about to kick.</summary>
    public static Node Build(Joystick joystick)
    {
        var shaft = new Node("Shaft").At(0, -0.2f, 0).Having(new Model(Chevrons, new Coating { IsUnlit = true, IsTwoSided = true }));
        var sight = new Node("Sight").Having(
            new SpriteCard { Sprite = Shapes.Of(Icon.Target), Tint = Tone.Red.Top, Size = new(1.4f), FacesCamera = true });
        var arrow = new Node("Aim arrow").At(Pitch.HomePenaltySpot).With(shaft, sight);
        return arrow.Having(
            new FootballShootArrow
            {
                joystic = joystick,
                horizontal_clamp = float.RadiansToDegrees(MathF.Atan(WidestAim / Pitch.PenaltyDistance)),
                vertical_clamp = 6,
            },
            new EveryFrame(() =>
            {
                shaft.Active = sight.Active = Published.Get<MatchManager>() is { IsPenaltyShooting: true, IsHomeKick: true } match
                    && (match.PenaltyAuthorization || match.AttackToturial.IsActiveInScene);
                if (sight.Active)
                    sight.Position =
                        arrow.Position + arrow.Forward.Flat() * Pitch.PenaltyDistance / -arrow.Forward.X + Vector3.UnitY * 0.5f;
            }));
    }
}
