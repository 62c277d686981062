using Homeground.Content.Scenes.Football.Penalties;
using Homeground.Content.Scenes.Shell;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Content.Scenes.Football.Hud;

/// <summary>Builds the football HUD. Each panel enters its widgets here, under the ids by which the rules ask for them.</summary>
public sealed partial class MatchHud
{
    private readonly Dictionary<HudPanel, Canvas> panels = [];
    private readonly Dictionary<HudLabel, Label> labels = [];
    private readonly Dictionary<HudImage, Image> images = [];
    private readonly Dictionary<HudObject, Node> objects = [];
    private readonly Image powerRing = Ui.Ring(Theme.Gold, 7);
    private readonly MatchManager match;
    private HudLabel nextTitle = HudLabel.FirstGameTitle;

    private MatchHud(MatchManager match) => this.match = match;

    /// <summary>The switch of the cover over a cut in the play.</summary>
    public Node Fade { get; } = new Node("Fade").Inactive();

    public Node PowerButton { get; } = Ui.Group("Powers");

    private static GamplayManager Director => Published.Get<GamplayManager>();

    private static UiHander Registry => Published.Get<UiHander>();

    public static UiHander Build(MatchManager match, Joystick joystick, ShootOutHud shootOut, out MatchHud hud) =>
        (hud = new MatchHud(match)).Assemble(joystick, shootOut);

    private static Costume KitOf(bool isHome) => Costume.All[isHome ? Director.CurrentHome_custume : Director.CurrentAway_custume];

    /// <summary>Tints a picture with a side's shirt colour, which is not known until the match starts.</summary>
    private static Image InKit(Image image, bool isHome) => image.Having(new EveryFrame(() => image.Tint = KitOf(isHome).Shirt));

    /// <summary>Tints a plate with a colour of the kit, and writes on it in whatever stays readable on that colour.</summary>
    /// <param name="plate">The plate.</param>
    /// <param name="text">What is written on it.</param>
    /// <param name="kitColour">The colour of the kit, read every frame.</param>
    /// <param name="shade">The share of the tint's light that the plate's picture keeps where the text lies.</param>
    private static Image Lettered(Image plate, Label text, Func<Color> kitColour, float shade = 1) => plate.Having(new EveryFrame(() =>
    {
        (plate.Tint, text.Color) = Contrast.Lettering(kitColour(), shade);
        text.Outline = text.Color == Color.White ? Theme.Navy : Color.White;
    }));

    private UiHander Assemble(Joystick joystick, ShootOutHud shootOut)
    {
        var loading = LoadingOverlay.Build();
        loading.SetShown(true);
        var root = new Node("HUD").With(ShootOut(shootOut)).With(TitleScreen()).With(
            Stick(joystick),
            Scoreboard(),
            Controls(out var commands),
            GoalBanner(),
            Letterbox().As(out var letterbox),
            Curtain(),
            Versus(),
            Skip().As(out var skip),
            Interval(),
            Tactics(out var sliders),
            Result(out var result),
            Pause(),
            Fade,
            Panel(HudPanel.Transition, Ui.SubLayer("Transition")),
            loading);
        return root.Add(new UiHander
        {
            panelAnimators = panels,
            labelTexts = labels,
            images = images,
            objects = objects,
            buttons = commands,
            sliders = sliders,
            FillImage = powerRing,
            SkipCutSceneUI = letterbox.Node,
            SkipButton = skip.Node,
            LoadingScreen = loading,
            CompletePanelQuickMatch = result.Panel,
            ReplyObj = result.Reply,
            RematchButton = result.Rematch,
            CareerContinue = result.Career,
        });
    }

    private Canvas Panel(HudPanel id, Canvas panel) => panels[id] = panel.Inactive();

    private Label Enter(HudLabel id, Label label) => labels[id] = label;

    private Image Enter(HudImage id, Image image) => images[id] = image;

    private Node Enter(HudObject id, INodeOwner widget) => objects[id] = widget.Node;

    private Label GameTitle(float size, Color? color = null) => Enter(nextTitle++, Ui.Heading("", size, color ?? Theme.Mist));

    /// <summary>A label that repeats one of the registry's.</summary>
    private Label Echo(HudLabel id, Label label) => label.Having(new EveryFrame(() => label.Text = labels[id].Text));

    /// <summary>A side's portrait, ringed with its shirt colour.</summary>
    private static Image Portrait(Image picture, bool isHome, float size) =>
        InKit(Ui.Picture(Shapes.Rounded(Shapes.FullyRound)), isHome).Sized(size).With(
            Ui.Picture(Shapes.Rounded(Shapes.FullyRound), Theme.Navy).Inset(size * 0.04f + 1),
            picture.Inset(size * 0.06f + 1.5f));
}
