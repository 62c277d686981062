/*
 * Lays out the player's looks in a row of podiums and connects the shop logic to the camera,
 * labels and buttons. Podiums, back panels and the shop's characters all come from the same outfit
 * list in the same order, so one index means one look throughout. The shop is created after the
 * controls because it takes them as its parts. A step run every frame then keeps the buttons and
 * the status line in tune with the shop and the stored diamonds.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Outfits;
using Homeground.Game.TableTennis.Showroom;

namespace Homeground.Content.Scenes.TableTennis.Showroom;

/// <summary>The showroom of the human's table tennis looks, each on a podium before a panel in its own colour.</summary>
public static class ShowroomScene
{
    /// <summary>
    /// Podiums, panels and the shop's own distance all use this, so they stay in line: look 4
    /// stands at x 30.
    /// </summary>
    private const float Spacing = 7.5f;
    private const float WallZ = 5;

    /// <summary>
    /// Built once, when the class is first initialised, from the outfits as they are then.
    /// </summary>
    private static readonly Mesh Furniture = MeshBuilder.Build(mesh =>
    {
        // The floor's place and width are fixed at 4.5 and 18 spacings, or 33.75 and 135 units.
        // Unlike the podiums they do not follow the number of looks, so a much longer row needs
        // them changed.
        mesh.In(Color.Rgb(0x101D42)).Floor(new(4.5f * Spacing, -Spotlights.PodiumHeight, -5), 18 * Spacing, 20);
        foreach (var (i, color) in Colors.Index())
            mesh.Placed(new(i * Spacing, 0, 0), default, podium => podium.Podium(2.3f, color));
    });

    private static readonly Mesh Panels = MeshBuilder.Build(mesh =>
    {
        // A dark panel closes each end of the row.
        foreach (var (i, color) in Colors.Index().Concat([(-1, Theme.Slate), (Outfits.ForPlayer.Count, Theme.Slate)]))
        {
            // The finish holds the current panel's colour, so it must be set again before each
            // panel's quads are added.
            mesh.Finish = vertex => vertex with { Color = Theme.Navy.Mix(color, 0.62f * Maths.ShareOf(vertex.Position.Y, 13, -1)) };
            // The end panels carry the indices -1 and the number of looks, which puts them one
            // spacing beyond the row: with ten looks, at x -7.5 and 75.
            mesh.Placed(new(i * Spacing, -Spotlights.PodiumHeight, WallZ), default, panel => panel
                .Quad(new(-0.6f, 14, 0), new(5.2f, 14, 0), new(2, 0, 0), new(-3.8f, 0, 0))
                .Quad(new(5.5f, 14, 0), new(5.8f, 14, 0), new(2.6f, 0, 0), new(2.3f, 0, 0)));
        }
    });

    public static SceneDefinition Scene { get; } = new(SceneDefinition.Unnumbered, PlayerShop.SceneName, Build);

    /// <summary>
    /// A look is represented by its shirt, or by its trim when the shirt is too grey to tell it
    /// from the others.
    /// </summary>
    private static IEnumerable<Color> Colors =>
        Outfits.ForPlayer.Select(entry => entry.Look.Costume).Select(kit => IsColourful(kit.Shirt) ? kit.Shirt : kit.Trim);

    /// <summary>
    /// Grey has equal channels and scores 0, as do black and white. A faint tint of (0.5, 0.5, 0.6)
    /// scores 0.1 and still counts as grey, while pure red scores 1.
    /// </summary>
    private static bool IsColourful(Color color) => MathF.Abs(color.R - color.G) + MathF.Abs(color.G - color.B) > 0.2f;

    private static void Build(Node root)
    {
        // The camera and the light cone share a holder, so moving the holder for another look
        // brings the light along.
        var holder = new Node("Camera holder").With(
            new Node("Camera").At(0, 4.4f, -16.5f).Facing(new(0, 2.3f, 0)).Add(new Camera { FieldOfView = 36, Background = Theme.Navy }),
            Spotlights.Cone(Color.White).At(0, 12.4f, 3.6f).Scaled(1.15f, 1, 0.3f));
        // The select and unlock buttons lie in the same place and both answer to Enter, which
        // works only because the step below shows one at a time.
        var controls = Ui.Layer("Showroom", UiOrder.Hud).With(
            Ui.Header("SHOWROOM", out var back),
            Ui.Pill(Currencies.Diamond, out var diamonds).At(Anchor.TopRight, -28, -26),
            Arrow("Previous", Icon.ChevronLeft, -205).Keyed(Key.A, Key.Left).As(out var previous),
            Arrow("Next", Icon.ChevronRight, 205).Keyed(Key.D, Key.Right).As(out var next),
            Ui.Card(Tone.Glass).Sized(620, 104).At(Anchor.Bottom, 0, 20).SlidingIn(0, -40).With(
                Ui.Heading("", 46).Aligned(Anchor.Left).Sized(330, 54).At(Anchor.TopLeft, 28, -12).As(out var name),
                Ui.Text("", 16, Theme.Mist).Aligned(Anchor.Left).Sized(340, 24).At(Anchor.BottomLeft, 28, 14).As(out var status),
                Ui.Button("SELECT", icon: Icon.CheckBold).At(Anchor.Right, -22).Keyed(Key.Enter).As(out var select),
                Ui.Pressable("UNLOCK", Shapes.Panel(Tone.Violet)).Sized(220, 60).At(Anchor.Right, -22).Keyed(Key.Enter).With(
                    Ui.Heading("UNLOCK", 28).Inset(14, 6, 96, 6),
                    Ui.Picture(Currencies.Diamond).Sized(30).At(Anchor.Right, -62),
                    Ui.Heading("", 28).Sized(46, 40).At(Anchor.Right, -14).As(out var price)).As(out var unlock)));

        var shop = root.Add(new PlayerShop
        {
            characters = [.. Outfits.ForPlayer.Select(entry => new Character(entry.Name, entry.Price))],
            playerPrefab = new Template<ModifyOutfit>("Mannequin", () => Athletes.Mannequin(isPlayer: true).Turned(yaw: 192)),
            Resources = Outfits.Resources,
            idle = DanceClips.Showing,
            nameLabel = name,
            dist = Spacing,
            maxDragTime = 0.5f,
            dragDistance = 60,
            cameraHolder = holder,
            transitionSpeed = 30,
            diamonds = diamonds,
            rightButton = next.Node,
            leftButton = previous.Node,
            unlockButton = unlock.Node,
            priceLabel = price,
        });
        back.OnClick(shop.Back);
        // The flag runs opposite to the arrows: the left one passes false and the right one true.
        previous.OnClick(() => shop.ChangeCharacter(left: false));
        next.OnClick(() => shop.ChangeCharacter(left: true));
        select.OnClick(shop.Select);
        unlock.OnClick(shop.Unlock);

        root.With(holder, controls).Having(
            new Model(Furniture),
            new Model(Panels, new Coating { IsUnlit = true }),
            new Lighting { SunDirection = new(0.2f, -0.85f, 0.5f), Shadow = Color.Black.WithAlpha(0.3f) },
            new EveryFrame(() =>
            {
                // The unlock button's state, which the shop has in hand, is the one to go by;
                // select is just its opposite.
                select.Node.Active = !unlock.Node.Active;
                // Read afresh every frame, so spending diamonds or moving to another look takes
                // effect at once. Having exactly the price is enough.
                unlock.Interactable = Run.Current.Prefs.GetInt(PrefKeys.Diamonds) >= shop.characters[shop.current].price;
                status.Text = $"{shop.current + 1} / {shop.characters.Count}   ·   {Status(shop, unlock.Interactable)}";
            }));
    }

    private static Button Arrow(string name, Icon icon, float x) =>
        Ui.IconButton(name, icon, Tone.Blue).Sized(76).At(Anchor.Centre, x, 10).Repeatable();

    /// <summary>
    /// The order matters: the look in use is named before ownership is asked about, and the price
    /// counts only for a look that is not owned.
    /// </summary>
    private static string Status(PlayerShop shop, bool canAfford) =>
        shop.current == Run.Current.Prefs.GetInt(PrefKeys.Player) ? "You play in this look"
        : shop.IsOwned(shop.current) ? "Yours to wear"
        : canAfford ? "Locked" : "Not enough diamonds";
}
