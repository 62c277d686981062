/*
 * Shows the UI kit and ten humanoids in one scene, for checking art by eye. Build sets out the
 * people, a lawn, a camera, a sample dialog, the widget page and the tabs that change the view.
 * The view tabs go through Show, which moves the camera and gives everyone the same turn and
 * animation. The dialog and the widget page start hidden and are only switched on and off, never
 * rebuilt.
 */
namespace Homeground.Content.Scenes.Gallery;

/// <summary>A scene for whoever makes art: every piece of the UI kit, and the humanoid in many looks.</summary>
public static class KitGallery
{
    private static readonly Mesh Lawn = MeshBuilder.Build(mesh =>
    {
        // Strips two wide are set two apart, so they meet without gaps. Testing for a remainder of
        // 0 keeps the colours alternating below zero too, where an odd stripe leaves -1 and not 1.
        for (var stripe = -20; stripe < 20; stripe++)
            mesh.In(Color.Rgb(stripe % 2 == 0 ? 0x3E9B35u : 0x368C30u)).Floor(new(stripe * 2, 0, 0), 2, 80);
    });

    public static SceneDefinition Scene { get; } = new(SceneDefinition.Unnumbered, "Art kit", Build);

    private static void Build(Node root)
    {
        // Person 0 stands in front in the middle. The rest form a row behind, odd ones to +x and
        // even ones to -x: 1 and 2 stand at 0.9 and -0.9, 3 and 4 at 1.8 and -1.8. ToList is
        // needed because the sequence is used again in Show; a lazy one would build new people
        // there and turn those instead of the ones in the scene.
        var people = Enumerable.Range(0, 10).Select(i => Humanoid.Build(LookOf(i))
            .At(i % 2 == 0 ? -i * 0.45f : (i + 1) * 0.45f, 0, i == 0 ? 0 : 2.2f).Turned(yaw: 172)).ToList();
        var horizon = Color.Rgb(0x2A4E9E);
        var camera = new Node("Camera").Add(new Camera { FieldOfView = 32, Background = horizon });
        var dialog = Ui.Dialog("DIALOG", 520, 300,
            Ui.CloseButton().As(out var close),
            Ui.Paragraph("A pop-up eases in over the dimmed screen and takes its input. Text wraps, and shrinks if it must.")
                .Inset(40, 90, 40, 100),
            Ui.Button("OK").At(Anchor.Bottom, 0, 26).Keyed(Key.Enter).As(out var ok)).Inactive();
        // Both buttons hide the dialog and leave it in the scene, so that it can be opened again.
        close.OnClick(() => dialog.Node.Active = false);
        ok.OnClick(() => dialog.Node.Active = false);

        // The page is handed a callback and so needs no knowledge of the dialog, which must exist
        // by now for the callback to use it.
        var widgets = WidgetPage(() => dialog.Node.Active = true);
        root.With(people).With(
            camera,
            new Node("Lawn").Having(new Model(Lawn), new Lighting { Fog = horizon, FogStart = 8, FogEnd = 36 }),
            widgets,
            dialog,
            Ui.Layer("Views", UiOrder.Hud).LaidOutAcross(Display.Reference.X).With(Ui.Row().At(Anchor.Bottom, 0, 20).With(
                Ui.Tab("GROUP").OnClick(() => Show(new(0, 1.5f, -4.6f), new(0, 0.95f, 0), "idle", 172)),
                Ui.Tab("CLOSE UP").OnClick(() => Show(new(0, 1.6f, -1.5f), new(0, 1.52f, 0), "idle", 165)),
                Ui.Tab("FACES").OnClick(() => Show(new(2.2f, 1.7f, -0.6f), new(2.2f, 1.5f, 2.2f), "idle", 172)),
                Ui.Tab("RUNNING").OnClick(() => Show(new(0, 1.5f, -4.6f), new(0, 0.95f, 0), "run", 110)),
                Ui.Tab("BACKS").OnClick(() => Show(new(0, 1.5f, -4.6f), new(0, 0.95f, 0), "walk", 20)),
                Ui.Tab("WIDGETS").OnClick(() => widgets.Node.Active = true))),
            Ui.Layer("Exit", UiOrder.Hud).With(Ui.IconButton("Home", Icon.Home).At(Anchor.TopLeft, 24, -20).Keyed(Key.Escape)
                .OnClick(() => Run.Current.Scenes.Load(SceneNumbers.Menu))));
        // The same view as the GROUP tab gives, so the two should be changed together.
        camera.At(0, 1.5f, -4.6f).Facing(new(0, 0.95f, 0));

        // The tabs above call this later, on a click, by which time the camera and the people are
        // in place.
        void Show(Vector3 eye, Vector3 target, string trigger, float yaw)
        {
            camera.At(eye).Facing(target);
            people.ForEach(person => person.Turned(yaw: yaw).Node.Get<Animator>().Fire(trigger));
        }
    }

    /// <summary>
    /// Person 0 has a fixed look. The changes after "with" apply only to the invented ones, so
    /// index - 1 never falls below 0. The hair list has nine entries, for 1 to 9, and an eleventh
    /// person would run off its end. Beards, moustaches and costumes wrap round by remainder
    /// instead: person 9 gets beard 9 % 8 = 1 and moustache 9 % 6 = 3. Persons 6 and 7 have
    /// neither.
    /// </summary>
    private static Look LookOf(int index) =>
        index == 0 ? new Look { Hair = HairStyle.Quiff, Face = Face.Grin, Number = 10 } : Look.Invent(index, index is 6 or 7) with
        {
            Hair = new[] { HairStyle.Curls, HairStyle.Crop, HairStyle.Mohawk, HairStyle.Spikes, HairStyle.Bun, HairStyle.Bob, HairStyle.Ponytail, HairStyle.Buzz, HairStyle.Crop }[index - 1],
            Beard = index is 6 or 7 ? BeardStyle.None : (BeardStyle)(index % 8),
            Moustache = index is 6 or 7 ? MoustacheStyle.None : (MoustacheStyle)(index % 6),
            Hat = index switch { 2 => HatStyle.Cap, 7 => HatStyle.Headband, 8 => HatStyle.Beanie, 9 => HatStyle.Bucket, _ => HatStyle.None },
            HasGlasses = index == 5,
            HasSkirt = index == 7,
            HasRacket = index == 7,
            Costume = Costume.All[index % Costume.All.Count],
            Number = index,
        };

    /// <summary>
    /// Apart from DIALOG and the way back, the widgets are given no handlers here; they are there
    /// to be looked at and tried.
    /// </summary>
    private static Canvas WidgetPage(Action openDialog)
    {
        // Interactable is set in a statement of its own, so this button is made before the row
        // that holds it.
        var disabled = Ui.Button("LOCKED", Tone.Blue, Icon.Lock).Sized(170, 60);
        disabled.Interactable = false;
        var page = Ui.Page("UI KIT", out var back,
            Ui.Column(18).At(Anchor.TopLeft, 32, -4).With(
                Ui.Row().With(Ui.Tile("PLAY", "Quick match, tournament", Icon.Soccer, Tone.Main), Ui.Tile("CAREER", "Level 3",
                    Icon.StairsUp, Tone.Blue), Ui.Tile("POWERS", "8 super powers", Icon.LightningBolt, Tone.Violet)),
                Ui.Row().With(Ui.Button("DIALOG").Sized(170, 60).OnClick(openDialog), Ui.Button("WATCH", Tone.Orange, Icon.PlayCircle)
                    .Sized(170, 60), disabled, Ui.PriceButton("Buy", Currencies.Gem, "20", Tone.Quiet),
                    Ui.IconButton("Settings", Icon.Cog)),
                Ui.Row(20).With(Ui.Field("Name", "Your name"), Ui.Toggle("Toggle", true), Ui.Slider("Slider", 0.6f)),
                Ui.Row().With(Ui.Tab("LEAGUE", true), Ui.Tab("WORLD"), Ui.Badge("NEW", Tone.Red), Ui.ActionButton("SHOOT", Icon.Soccer,
                    Tone.Red).Keyed(Key.K), Ui.ActionButton("PASS", Icon.ArrowTopRightThick, Tone.Blue, 84).Keyed(Key.J)),
                Ui.Carousel(12, [.. Enumerable.Range(20, 16).Select(i => Ui.Picture(Portraits.Of(Look.Invent(i), i)).Sized(120))])
                    .Sized(780, 130).As(out var carousel)),
            Ui.Scroll(Ui.Column(8).FullWidth(0, 8).With(Enumerable.Range(1, 30).Select(i => Ui.ListRow().With(
                Ui.Picture(Portraits.Of(Look.Invent(i), i)).Sized(46).At(Anchor.Left, 10),
                Ui.Heading($"ROW {i}", 24).Aligned(Anchor.Left).Inset(70, 0, 16, 0))))).FullHeight(400, 16).At(Anchor.Right, -28, 12));
        // The page is only hidden, so the WIDGETS tab can show it again.
        back.OnClick(() => page.Node.Active = false);
        carousel.GoTo(4);
        // The pills are added to the page itself, so they appear and vanish with it.
        return page.Inactive().With(Ui.Row().At(Anchor.TopRight, -32, -26).With(
            new[] { Currencies.Coin, Currencies.Gem, Currencies.Diamond, Currencies.Fans, Currencies.Energy }.Select(currency =>
                Ui.Pill(currency, out _, 116))));
    }
}
