/*
 * Builds the two dialogs shown before the tutorial and gives them to a GameStartUpPanel, which
 * receives their button clicks. The panel also gets two templates, one per control style, that
 * differ only in the flag passed to TutorialScreen.Build. Handlers are attached last, since they
 * are methods of the panel that the dialogs are built into.
 */
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Tutorial;

namespace Homeground.Content.Scenes.TableTennis.Tutorial;

/// <summary>The choice between buttons and swipes, and the offer of the tutorial.</summary>
public static class TutorialStartPanel
{
    public static Template Template { get; } = new("Tutorial start", Build);

    /// <summary>
    /// TennisScene.Manager and its cameraMovement are read here, not at the click, so both must
    /// exist before the template is built.
    /// </summary>
    private static GameStartUpPanel Build()
    {
        var choice = Ui.Dialog("CHOOSE YOUR CONTROLS", 720, 380,
            Ui.CloseButton().OnClick(TennisScene.Manager.Home),
            Ui.Row(24).At(Anchor.Centre, 0, -16).With(
                Ui.Tile("BUTTONS", "Click the strokes, or use the keys", Icon.Keyboard, Tone.Blue)
                    .Sized(310, 190).Keyed(Key.Enter).As(out var buttons),
                Ui.Tile("SWIPES", "Draw each stroke with the mouse", Icon.GestureSwipe, Tone.Violet).Sized(310, 190).As(out var swipes)),
            Ui.Text("You can change this later, before any match.", 17, Theme.Mist).FullWidth(26, 30).At(Anchor.Bottom, 0, 30));
        // The counts are plain text: five lessons plus aiming and serving make seven. Change the
        // words along with Lesson.All.
        var welcome = Ui.Dialog("WELCOME TO TABLE TENNIS", 620, 400,
            PracticeGear.Emblem(Icon.School, Tone.Gold, 104).At(Anchor.Top, 0, -98).Pulsing(),
            Ui.Paragraph("Learn to aim, to serve and to play all five strokes, in seven short steps.").Inset(70, 212, 70, 110),
            Ui.Row(20).At(Anchor.Bottom, 0, 30).With(
                Ui.Button("NO THANKS", Tone.Quiet).Keyed(Key.Escape).As(out var decline),
                Ui.Button("TEACH ME").Keyed(Key.Enter).As(out var accept)));

        var panel = new Node("Tutorial start").With(choice, welcome).Add(new GameStartUpPanel
        {
            SwipeToturial = new("Swipe tutorial", () => TutorialScreen.Build(swipes: true)),
            ButtonToturial = new("Button tutorial", () => TutorialScreen.Build(swipes: false)),
            WelcomPanel = welcome.Node,
            ToturialtypeSelection = choice.Node,
        });
        // Enter reaches this through BUTTONS in the choice dialog and reaches accept through TEACH
        // ME in the welcome, so the two dialogs should not take keys at once.
        buttons.OnClick(panel.ButtonMode);
        swipes.OnClick(panel.SwipeMode);
        // Accepting runs two handlers, the panel's own and the camera's swoop; declining leaves
        // the camera alone.
        accept.OnClick(panel.ContinueWithToturial).OnClick(TennisScene.Manager.cameraMovement.SwoopIn);
        decline.OnClick(panel.NoThankns);
        return panel;
    }
}
