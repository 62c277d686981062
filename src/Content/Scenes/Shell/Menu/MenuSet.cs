/*
 * Builds the three-dimensional backdrop of the menu: ground, crowd, haze, light and camera. Build
 * reads the chosen stadium once and fits the ground round the origin, where the character stands.
 * The camera then runs by itself, with Wanted picking a shot in each frame from the state of the
 * customisation screen and the view easing toward it.
 */
using Homeground.Content.Scenes.Football.Ground;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The stadium last chosen, laid round the menu's character at the origin, and the camera on that character.</summary>
public static class MenuSet
{
    /// <summary>The ground is built for footballers who are larger than life.</summary>
    private const float GroundScale = 1 / 1.4f;
    private const float GroundYaw = -98;
    private const float ShareClosedPerTick = 0.09f;

    /// <summary>Where on the pitch the character stands.</summary>
    private static readonly Vector3 Spot = new(-6, 0, -4);

    /// <summary>
    /// Eye and target share their x of 0.78, so the view runs straight ahead and the character at x
    /// 0 stands to one side, leaving room for the menu.
    /// </summary>
    private static readonly Shot Home = new(new(0.78f, 0.8f, -3.9f), new(0.78f, 0.93f, 0));
    private static readonly Shot WholeLook = new(new(1.06f, 0.9f, -3.85f), new(1.06f, 0.9f, 0));
    private static readonly Shot Face = new(new(1.5f, 1.3f, -1.35f), new(0.5f, 1.46f, 0.32f));

    /// <summary>A veil behind the character, thickest over the crowd, which sets both it and the menu off from the stands.</summary>
    private static readonly Mesh Haze = MeshBuilder.Build(mesh =>
    {
        mesh.Finish = vertex => vertex with
        {
            Color = Theme.Navy.WithAlpha(Curves.At(vertex.Position.Y, (0, 0), (0.9f, 0.36f), (1.9f, 0.36f), (3.8f, 0))),
        };
        // The sheet spans x -37 to 13 and y 0 to 3.8, at z 6 behind the character. It needs its 16
        // rows because the veil's strength is set per vertex.
        mesh.Surface(1, 16, (u, v) => new(u * 50 - 37, (1 - v) * 3.8f, 6));
    });

    public static Node Build()
    {
        var look = GroundLook.Of(Run.Current.Prefs.GetInt(PrefKeys.StadiumIndex));
        // The ground is shifted by -Spot inside the turned and scaled node, so Spot lands on the
        // origin whatever the yaw and scale.
        var ground = new Node("Stadium").Turned(yaw: GroundYaw).Scaled(GroundScale)
            .With(Ground.Build(look).At(-Spot).With(Spectators.Build(look)));
        var keyLight = new Lighting
        {
            Sun = look.Sun,
            SunDirection = new(-0.3f, -0.66f, 0.68f),
            Sky = new(0.6f, 0.63f, 0.72f),
            Rim = look.Horizon.Darker(0.55f),
        };
        var haze = new Model(Haze, new Coating { Blending = Blending.Alpha, IsUnlit = true }) { Order = 1 };
        return new Node("Set").Having(haze).With(ground, new Node("Key light").Having(keyLight), Camera());
    }

    private static Node Camera()
    {
        var camera = new Node("Camera").At(Home.Eye).Facing(Home.Target).Having(new Camera { FieldOfView = 38, Background = Theme.Navy });
        var shot = Home;
        return camera.Having(new EveryFrame(() =>
        {
            // Closes 9 % of the remaining distance a tick, so the move starts fast and settles
            // softly: after 25 ticks less than a tenth is left.
            shot = shot.Toward(Wanted(), ShareClosedPerTick);
            // Swings 4 degrees to either side about the origin, once in some 28.6 seconds. The
            // turn is applied to the result and not stored in shot, so it never adds up.
            var drift = Rotations.FromAngles(0, 4 * (float)Math.Sin(Run.Current.Clock.RealTime * 0.22), 0);
            camera.At(Vector3.Transform(shot.Eye, drift)).Facing(Vector3.Transform(shot.Target, drift));
        }));
    }

    /// <summary>
    /// The face shot needs an open hair or beard tab and no lock showing on the character. Another
    /// tab, or a locked character, gets the whole look, and with no tab shown the view goes home.
    /// </summary>
    private static Shot Wanted() => CharacterCustomization.instance is { ActiveTab: { Canvas.IsShown: true } tab } screen
        ? tab.assettype is AssetType.hair or AssetType.beared && !screen.CharacterLockUI.Active ? Face : WholeLook
        : Home;

    private readonly record struct Shot(Vector3 Eye, Vector3 Target)
    {
        public Shot Toward(Shot other, float share) => new(Vector3.Lerp(Eye, other.Eye, share), Vector3.Lerp(Target, other.Target, share));
    }
}
