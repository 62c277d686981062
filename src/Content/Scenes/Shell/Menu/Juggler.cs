/*
 * Provides the juggling characters and their ball for the menu scene. Templates holds one recipe
 * per cast member, and Build dresses the figure and hands its handler the nodes that mark where
 * the ball rests, is tapped and is lifted. The ball is a separate node, so changing the character
 * leaves it in place, and its hop lasts as long as one loop of the keep-ups clip.
 */
using Homeground.Content.Art.Football;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The menu's model of each character, and the ball that they share.</summary>
public static class Juggler
{
    private const float BallRadius = 0.12f;
    private const float HopHeight = 0.62f;
    private const float Yaw = 126;

    private static readonly Sound Touch =
        Synth.Once("Touch", 0.12f, 0.1f, synth => synth.Tone(0, 0.1f, 190, 1, glideTo: 110).Noise(0, 0.03f, 900, 0.3f));

    private static readonly Vector3 Rest = new(0.13f, BallRadius, 0.56f);

    /// <summary>
    /// The position in Cast.All becomes characterIndex, so this list must keep the order of the
    /// cast.
    /// </summary>
    public static IReadOnlyList<Template<PlayerMainMeuHandler>> Templates { get; } =
        [.. Cast.All.Select((character, i) => new Template<PlayerMainMeuHandler>(character.Name, () => Build(i)))];

    public static Node Ball()
    {
        // Divides out the model's own radius, so that the ball comes out at 0.12.
        var skin = BallModel.Build().Scaled(BallRadius / Pitch.BallRadius);
        skin.Having(new EveryFrame(() => skin.Coating.Texture = Run.Current.Prefs.GetItem(PrefKeys.ActiveSkinIndex, BallSkins.Textures)));
        // The height 4t(1 - t) is 0 at both ends and 1 halfway, where the ball is 0.62 up. Hop and
        // spin move only the inner model, and the outer node keeps its own place.
        skin.Having(new Motion
        {
            Seconds = JugglingClips.TouchSeconds,
            Curve = Ease.Linear,
            InRealTime = false,
            Apply = t => skin.At(0, 4 * t * (1 - t) * HopHeight, 0).Turned(pitch: 360 * t, yaw: 30),
        });
        // The ball is no child of the figure, so Rest is turned by the same yaw here to meet the
        // figure's own "Rest" node.
        return new Node("Ball").At(Vector3.Transform(Rest, Rotations.FromAngles(0, Yaw, 0)))
            .Having(new Speaker { Sound = Touch }).With(skin);
    }

    private static PlayerMainMeuHandler Build(int index)
    {
        var look = Cast.All[index].Look;
        var (figure, hair, beards) = Wardrobe.Dress(look, JugglingClips.States);
        figure.Turned(yaw: Yaw).With(
            new Node("Rest").At(Rest).As(out var rest),
            new Node("Instep").At(0.12f, 0.4f, 0.5f).As(out var instep),
            new Node("Lift").At(0.12f, 0.44f, 0.5f).As(out var lift));
        return figure.Node.Add(new PlayerMainMeuHandler
        {
            Playeranim = figure.Node.Get<Animator>(),
            Figure = figure,
            characterIndex = index,
            BallGroundPosition = rest,
            BalltapPosition = instep,
            kneeStartpoint = lift,
            AllHairMeshes = hair,
            AllBearedMeshes = beards,
            AllcustumeTexture = Wardrobe.Kits(look.Number),
            AllShoesTexture = Wardrobe.Shoes,
            moveSpeed = 9,
        });
    }
}
