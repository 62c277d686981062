/*
 * Adds a strip of developer controls to the ordinary football match and supplies two title
 * canvases. Scene builds the match first and then lays the panel over it, with the buttons calling
 * a DebugController on the panel's own node. Title and TitleMenu are built switched off, and
 * whoever asks for them has to attach and show them.
 */
using Homeground.Game.Football.Flow;

namespace Homeground.Content.Scenes.Football;

/// <summary>The developer's panel over the match scene, and the title screen that its trophy ceremony ends on.</summary>
public static class DebugPanel
{
    /// <summary>
    /// Uses the match's own scene number, so code that goes by the number treats this as the match.
    /// </summary>
    public static SceneDefinition Scene { get; } = new(SceneNumbers.Match, "Football debug", root =>
    {
        MatchScene.Build(root);
        root.With(Build());
    });

    /// <summary>
    /// The controller is made after the row because it needs the kit field, and the two buttons are
    /// wired after that because they need the controller. The home button looks up its manager at
    /// the click, not while the panel is being built.
    /// </summary>
    private static Canvas Build()
    {
        var panel = Ui.Layer("Debug", UiOrder.Toast).With(
            Ui.Card(Tone.Glass, 16).Sized(730, 76).At(Anchor.Top, 0, -84).Having(new Blocker()).With(Ui.Row().With(
                Ui.IconButton("Home", Icon.Home).OnClick(() => Published.Get<GamplayManager>().LoadScene(SceneNumbers.Menu)),
                Ui.Button("CHECK SQUADS", Tone.Quiet).Sized(210, 52).As(out var check),
                Ui.Field("Kit number", "Kit 0 to 6", limit: 2).Sized(170, 52).As(out var kit),
                Ui.Button("TEST CEREMONY", Tone.Gold).Sized(230, 52).As(out var test))));
        var tool = panel.Node.Add(new DebugController { homeTeamIDField = kit });
        check.OnClick(tool.CheckDataBase);
        test.OnClick(tool.TestTitleScene);
        return panel;
    }

    public static Canvas Title() => Ui.Cover("Title", UiOrder.Loading).Inactive().With(
        Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.3f)).Sized(640).At(Anchor.Centre, 0, 130).Spinning(30),
        Ui.Glyph(Icon.Trophy, 220, Theme.Gold).At(Anchor.Centre, 0, 130).PoppingIn(),
        Ui.Heading("CHAMPIONS", 96).Sized(800, 110).At(Anchor.Centre, 0, -50).SlidingIn(0, -30));

    public static Canvas TitleMenu() => Ui.Layer("Title menu", UiOrder.Loading).Inactive().With(
        Ui.Button("HOME", icon: Icon.Home).At(Anchor.Centre, 0, -170).Keyed(Key.Enter)
            .OnClick(() => Run.Current.Scenes.Load(SceneNumbers.Menu)));
}
