using Homeground.Content.Art.Prizes;
using Homeground.Game.TableTennis.Outfits;

namespace Homeground.Content.Art.TableTennis;

/// <summary>The table tennis characters. Each stands on its node's origin, facing +z, with its animator on the same node.</summary>
public static class Athletes
{
    public const float Height = 6;
    public const float Scale = Height / Humanoid.Height;

    /// <summary>A first-person camera is nearer to the head than this.</summary>
    private const float FirstPersonDistance = 7.5f;

    /// <summary>The degrees by which the first-person racket leans for each unit of the model that it is to the side.</summary>
    private const float LeanPerUnit = 90;

    /// <summary>The lowest and nearest that the first-person racket comes, in the model's units.</summary>
    private static readonly Vector3 NearestInView = new(float.MinValue, 1.05f, 0.42f);

    private static readonly Mesh RacketFrame = MeshBuilder.Build(mesh => mesh.In(Color.Rgb(0xD9A866))
        .Rod(new(0, 0.21f, 0), new(0, 0.08f, 0), 0.018f)
        .Rod(new(-0.006f, 0, 0), new(0.006f, 0, 0), 0.106f, 28));

    private static readonly Mesh RacketRubber = MeshBuilder.Build(mesh =>
    {
        mesh.Finish = vertex => vertex with { Uv = new Vector2(0.5f + vertex.Position.Z * 5, 0.5f + vertex.Position.Y * 5) };
        mesh.Rod(new(-0.011f, 0, 0), new(0.011f, 0, 0), 0.1f, 28);
    });

    /// <summary>The human's character.</summary>
    /// <param name="character">The selected character.</param>
    /// <param name="ball">Answers the ball in play, if there is one.</param>
    public static Figure Human(int character, Func<Node?> ball)
    {
        var figure = HumanFigure(character, StrokeClips.HumanStates).Scaled(Scale);
        return figure.Having(new RacketReach(ball), RacketSkins.On(figure));
    }

    /// <summary>The selected character as customised, unless the showroom has put another look than its first in use.</summary>
    public static Figure HumanFigure(int character, IReadOnlyList<AnimatorState> states)
    {
        if (Run.Current.Prefs.GetIndex(PrefKeys.Player, Outfits.ForPlayer.Count) == 0)
            return CharacterModels.Build(CastRole.Player, character, states, hasRacket: true);
        var figure = Mannequin(isPlayer: true).character.Scaled(1);
        figure.Node.Get<Animator>().States = states;
        return figure;
    }

    /// <summary>A computer's character.</summary>
    /// <param name="role">Whether it is a partner or a rival.</param>
    /// <param name="character">Who it is.</param>
    /// <param name="ball">Answers the ball in play, if there is one.</param>
    public static Figure Computer(CastRole role, int character, Func<Node?> ball) =>
        CharacterModels.Build(role, character, StrokeClips.ComputerStates, hasRacket: true).Scaled(Scale).Having(new RacketReach(ball));

    /// <summary>A character that can wear any outfit, and begins in the stored one.</summary>
    public static ModifyOutfit Mannequin(bool isPlayer)
    {
        var figure = Humanoid.Build(new Look { Hair = HairStyle.Bald, HasRacket = true }, StrokeClips.HumanStates).Scaled(Scale);
        var node = figure.Node;
        var wardrobe = node.Add(new ModifyOutfit
        {
            Resources = Outfits.Resources,
            character = figure,
            hats = [.. Enum.GetValues<HatStyle>().Select(style => node.Attach(Accessories.Hat(style).Inactive()))],
            hair = [.. Enum.GetValues<HairStyle>().Select(style => node.Attach(HairParts.Hair(style).Inactive()))],
            glasses = node.Attach(Accessories.Glasses().Inactive()),
            skirt = node.Attach(Accessories.Skirt().Inactive()),
            player = isPlayer,
        });
        wardrobe.hair[(int)HairStyle.Crop].Active = true;
        return wardrobe;
    }

    /// <summary>The racket of the first-person view. It swings as the character's own does, and hides the body from close by.</summary>
    public static Node FloatingRacket(Figure human, Coating rubber)
    {
        var racket = new Node("Racket").Scaled(Scale).Having(new Model(RacketFrame), new Model(RacketRubber, rubber));
        return racket.Having(new EveryFrame(() =>
        {
            // The blade stays ahead of the eye and faces the table, leaning the way that the arm reaches.
            var blade = Vector3.Transform(Accessories.RacketCentre, human.Solve()[(int)Bone.RightHand]);
            racket.Position = human.Node.ToWorld(Vector3.Max(blade, NearestInView));
            racket.Rotation = human.Node.Rotation * Rotations.FromAngles(0, 0, -LeanPerUnit * blade.X) * Rotations.FromAngles(0, 90, 180);
            var head = human.Node.ToWorld(HeadShape.Centre);
            human.Enabled = Camera.Main is not { } camera || Vector3.Distance(camera.Node.Position, head) > FirstPersonDistance;
        }), new Reveal(human), RacketSkins.On(rubber));
    }

    /// <summary>Shows the body again when the first-person racket goes.</summary>
    private sealed class Reveal(Figure body) : Component
    {
        protected override void OnDisable() => body.Enabled = true;
    }
}
