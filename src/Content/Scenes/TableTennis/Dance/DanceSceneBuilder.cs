/*
 * Assembles the dance scene's nodes and hands their references to DanceScene and DanceSetup. Build
 * first makes the floor and bracket, then the interface, whose out variables capture the labels,
 * bar and groups that DanceScene needs. DanceSetup comes last, because it takes the finished
 * scene. TitleAnimator links the title to the confetti through its Won state.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Dance;

namespace Homeground.Content.Scenes.TableTennis.Dance;

/// <summary>The dance scene: the floor with the result over it, and the page of the bracket or the cup.</summary>
public static class DanceSceneBuilder
{
    /// <summary>
    /// Shared by the result panel's fade and the veil's, so that both take equally long.
    /// </summary>
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// DanceScene and DanceSetup are given these same two templates, so a change here reaches the
    /// dancers of both.
    /// </summary>
    private static readonly Template Human = new("Player base prefab", () => Athletes.Mannequin(isPlayer: true));
    private static readonly Template Rival = new("Opponent base prefab", () => Athletes.Mannequin(isPlayer: false));

    private static readonly TournamentTitle[] Titles =
    [
        new("CLUB CUP", Theme.Lime), new("CITY OPEN", Theme.Cyan), new("NATIONAL TROPHY", Theme.Pink), new("WORLD MASTERS", Theme.Gold),
    ];

    /// <summary>
    /// Build is passed as a method and not called here. Trophy is initialised further down, so
    /// Build can use it only once the static initializers have finished.
    /// </summary>
    public static SceneDefinition Scene { get; } = new(SceneDefinition.Unnumbered, "Dance scene", Build);

    private static void Build(Node root)
    {
        var (floor, bracket) = (new DanceFloor(), new SeriesBracket());
        // Starts inactive. The Won state in TitleAnimator switches it on, and the Lost state
        // drives nothing, so a loser sees none.
        var confetti = CourtProps.Confetti().At(0, 1, 2).Inactive();
        // The headings are empty and are captured for DanceScene. Prompt makes a new card on each
        // call, so this layer and the rounds each own one.
        var result = Ui.Layer("Result", UiOrder.Hud).With(
            Ui.Heading("", 92).Outlined().Sized(800, 110).At(Anchor.Top, 0, -14).As(out var title),
            Ui.Heading("", 44, Theme.Gold).Outlined().Sized(200, 54).At(Anchor.Top, 0, -118).As(out var score),
            Ui.Progress(out var bar).Sized(420, 16).At(Anchor.Bottom, 0, 52),
            Prompt());
        // The rounds and the cup share one cover. The cup starts at alpha 0, so the bracket shows
        // first, and both groups' boxes go to DanceScene, which can then fade them apart.
        var info = Ui.Cover("Series").With(
            Ui.Heading("", 64).Sized(900, 76).At(Anchor.Top, 0, -46).As(out var seriesName),
            Ui.Text("", 20, Theme.Mist).Sized(400, 28).At(Anchor.Top, 0, -20).As(out var seriesNumber),
            Ui.Group("Rounds").With(bracket.Root, Prompt()).As(out var rounds),
            Cup().Faded(0).As(out var cup),
            Ui.Button("BONUS ROUND", icon: Icon.DiamondStone).Sized(300, 68).At(Anchor.Bottom, 0, 44).Keyed(Key.Enter).As(out var bonus));
        // Starts clear, and its clip sets alpha to t while the result panel's sets 1 - t, so one
        // comes in as the other goes.
        var veil = Ui.Layer("Transition", UiOrder.Loading).With(Ui.Fill(Theme.Navy)).Faded(0);

        // The initializer is evaluated before this outer Add, so both speakers join the root ahead
        // of the scene.
        var scene = root.Add(new DanceScene
        {
            renderers = floor.Scenery,
            winMat = new() { Color = Color.Rgb(0xFFB01F) },
            loseMat = new() { Color = Color.Rgb(0x5570A8) },
            duration = 6,
            characters = bracket.Spots,
            idle = BasicClips.States,
            characterTextures = bracket.Pictures,
            images = bracket.Winners,
            winFog = Color.Rgb(0x4A1C9E),
            loseFog = Theme.Navy,
            Lighting = floor.Lighting,
            Camera = floor.Camera,
            title = title,
            titleAnim = TitleAnimator(title, confetti),
            nextScene = SceneCatalog.MenuName,
            score = score,
            bar = bar,
            winAudio = root.Add(new Speaker { Sound = TennisSounds.Win }),
            loseAudio = root.Add(new Speaker { Sound = TennisSounds.Loss }),
            mainPanel = result.Cued("Fade", FadeSeconds, t => result.Box.Alpha = 1 - t),
            tournamentInfo = info.Node,
            tournamentTitle = seriesName,
            tournamentNames = Titles,
            tournamentSmallLabel = seriesNumber,
            playerIndicator = bracket.Marker,
            targets = bracket.Stops,
            indicatorSpeed = 260,
            revealDelay = 0.35f,
            transition = veil.Cued("transition", FadeSeconds, t => veil.Box.Alpha = t),
            tournamentGroup = rounds.EnsureBox(),
            cupGroup = cup.EnsureBox(),
            bonusButton = bonus.Node,
            playerPrefab = Human,
            opponentPrefab = Rival,
        });
        // Wired only now because the two need each other: the scene takes the button's node, and
        // the button calls a method of the scene.
        bonus.OnClick(scene.LoadBonus);
        // The booths are added here beside the floor, apart from the bracket's own root, which
        // already hangs in the rounds group. They hold the entrants and cameras behind its
        // portraits.
        root.With(floor.Root, bracket.Booths, confetti, result, info, veil).Having(new DanceSetup
        {
            playerPosition = floor.PlayerPlace,
            opponentPosition = floor.OpponentPlace,
            danceController = DanceClips.Dancing,
            playerPrefab = Human,
            opponentPrefab = Rival,
            Scene = scene,
        });
    }

    /// <summary>On a plate of its own, so that it reads over the bright floor as well as over the bracket.</summary>
    private static Image Prompt() => Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(380, 36).At(Anchor.Bottom, 0, 10).With(
        Ui.Text("Click or press Enter to continue", 17).Inset(12, 0, 12, 0));

    /// <summary>
    /// The rays are 560 wide against the trophy's 300, so they show for 130 on either side of it.
    /// </summary>
    private static Node Cup() => Ui.Group("Cup").With(
        Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.5f)).Sized(560).At(Anchor.Centre, 0, 30).Spinning(24),
        Ui.Picture(Trophy).Sized(300).At(Anchor.Centre, 0, 40).Pulsing(),
        Ui.Heading("CHAMPION", 72, Theme.Gold).Sized(600, 84).At(Anchor.Centre, 0, -160));

    /// <summary>
    /// An initialised property, not a computed one, so the sprite is made once and reused by each
    /// Cup.
    /// </summary>
    private static PaintedSprite Trophy { get; } = PaintedSprite.Fitted("Series cup", 100, 100, sketch =>
    {
        sketch.Icon(Icon.Trophy, 50, 50, 100, Ink.Linear(4, 2, 18, 22, Color.Rgb(0xFFF0A8), Theme.Gold, Color.Rgb(0xD98410)));
        // Drawn after the trophy so that it lies on top of it.
        sketch.Icon(Icon.TableTennis, 50, 40, 30, Color.Rgb(0xA85E08));
    });

    /// <summary>A winner's title beats in time, and sets off the confetti; a loser's hangs still.</summary>
    private static Animator TitleAnimator(Label title, Node confetti) => title.Node.Add(new Animator(
        new AnimatorState(new Clip("Lost", 1)),
        AnimatorState.Stance(animator => animator.Flag("Won"), new Clip("Won", 0.75f)
        {
            Loops = true,
            Drive = (_, t) => (title.Box.Zoom, confetti.Active) = (1 + 0.06f * Ease.Swell(t), true),
        })));
}
