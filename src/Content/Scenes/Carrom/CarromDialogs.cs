/*
 * Builds the pop-ups of a carrom board as inactive nodes, which CarromScene attaches and hands to
 * the gameplay screen. Their buttons only call methods of that screen. Notice gives the warnings a
 * common layout, while the rematch and tutorial dialogs lay out their own.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Game.Carrom.Screen;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>The pop-ups of a carrom match, all switched off to begin with.</summary>
internal static class CarromDialogs
{
    /// <summary>
    /// Looked up at each click, since the dialogs are built as arguments for the very _Gameplay_UI
    /// that their buttons will call. Keep the lambdas: a method group such as Screen.GoToMainMenu
    /// would read the instance while building.
    /// </summary>
    private static _Gameplay_UI Screen => _Gameplay_UI.Instance1!;

    /// <summary>
    /// Enter and Escape both choose PLAY ON, so no key bound here leaves the match.
    /// </summary>
    public static Node Exit(bool losesFee) => Notice("LEAVE THE BOARD?", Icon.ExitRun, Theme.Gold,
        Ui.Paragraph(losesFee ? "Your entry fee stays on the table, and the clock runs while you decide." : "This board will not be kept."),
        Ui.Button("LEAVE", Tone.Red).At(Anchor.Bottom, -120, 26).OnClick(() => Screen.GoToMainMenu()),
        Ui.Button("PLAY ON").At(Anchor.Bottom, 120, 26).Keyed(Key.Enter, Key.Escape).OnClick(() => Screen.BackToGame()));

    /// <summary>
    /// The label is created empty and returned through countdown, so that the screen can write the
    /// remaining wait into it.
    /// </summary>
    public static Node ConnectionAlert(out Label countdown) => Notice("NO CONNECTION", Icon.WifiAlert, Theme.Gold,
        countdown = Ui.Heading("", 32),
        Ui.Button("RETRY", icon: Icon.Refresh).At(Anchor.Bottom, 0, 26).Keyed(Key.Enter).OnClick(() => Screen.RetryConnection()));

    public static Node ConnectionLost() => Notice("CONNECTION LOST", Icon.WifiOff, Theme.Red,
        Ui.Paragraph("The match could not be resumed in time."),
        Ui.Button("MAIN MENU").At(Anchor.Bottom, 0, 26).Keyed(Key.Enter, Key.Escape).OnClick(() => Screen.ConnectionLost()));

    /// <summary>
    /// Has no buttons, so the player cannot dismiss it from here.
    /// </summary>
    public static Node Rematching() => Ui.Dialog("REMATCH ON!", 460, 300,
        Ui.Picture(AimArt.Halo, Theme.Lime).Sized(124).At(Anchor.Centre, 0, -6).Spinning(1.6f),
        Ui.Picture(CarromPieces.Queen).Sized(92).At(Anchor.Centre, 0, -6),
        Ui.Text("Setting up the board", 19, Theme.Mist).FullWidth(28).At(Anchor.Bottom, 0, 34)).Inactive().Node;

    public static Node Tutorial() => Ui.Dialog("HOW TO SHOOT", 820, 430,
        Ui.Row(16).At(Anchor.Top, 0, -96).With(
            Step("1  PLACE", "Move the slider to set the striker on your baseline.", CarromPieces.Strikers[0], Icon.ArrowLeftRightBold),
            Step("2  AIM", "Press the striker and drag back. Further is harder.", CarromPieces.Strikers[0], Icon.GestureSwipeDown),
            Step("3  POCKET", "Let go to shoot. Keep the striker out of the pockets!", CarromPieces.White, Icon.Bullseye)),
        Ui.Button("GOT IT").At(Anchor.Bottom, 0, 26).Keyed(Key.Enter, Key.Escape).OnClick(() => Screen.closeToturial())).Inactive().Node;

    private static Image Step(string title, string text, Sprite picture, Icon icon) => Ui.Card(Tone.Quiet, 16).Sized(240, 226).With(
        Ui.Picture(picture).Sized(88).At(Anchor.Top, -36, -14),
        Ui.Glyph(icon, 56, Theme.Lime).At(Anchor.Top, 44, -30),
        Ui.Heading(title, 28).FullWidth(34).At(Anchor.Top, 0, -106),
        Ui.Paragraph(text, 16).Inset(16, 142, 16, 14));

    /// <summary>
    /// The text's insets keep it clear of its neighbours: the glyph ends 174 below the top and the
    /// text starts at 182, leaving 70 of the 356 units above the space for the buttons.
    /// </summary>
    private static Node Notice(string title, Icon icon, Color accent, Label text, params INodeOwner[] buttons) =>
        Ui.Dialog(title, 540, 356, [Ui.Glyph(icon, 80, accent).At(Anchor.Top, 0, -94), text.Inset(40, 182, 40, 104), .. buttons])
            .Inactive().Node;
}
