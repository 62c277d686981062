/*
 * Builds the pop-ups that teach the controls in a first match, and the trigger zones that go with
 * them. The template makes one inactive layer for each lesson, gives them all to a
 * Gameplay_Toturial, and wires the lessons' buttons and the zones to that same component. The
 * lesson buttons copy their place, size and keys from the HUD's own, so a UiHander with its
 * buttons filled in must be published before the template is built.
 */
using Homeground.Content.Art.Football;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Tutorial;

namespace Homeground.Content.Scenes.Football.Tutorial;

/// <summary>The six lessons of the first match, and the zones of the pitch that open some of them.</summary>
public static class MatchLessons
{
    /// <summary>
    /// Above the HUD, so that a lesson's copy of a button covers the real one.
    /// </summary>
    public const int Order = UiOrder.Hud + 5;

    public static Template<Gameplay_Toturial> Template { get; } = new("Lessons", () =>
    {
        var commands = Published.Get<UiHander>().buttons;
        // The order of UiHander's buttons matters: shoot, run, pass. Another order would lay the
        // lessons over the wrong buttons. Shoot also serves for the tackle lesson, and pass for
        // changing player.
        var (shootButton, runButton, passButton) = (commands[0], commands[1], commands[2]);
        Node[] popUps =
        [
            PopUp(Lesson.Move).With(
                LessonCard.Build("MOVE", "Drag the joystick, or use", Icon.GamepadRound, Tone.Green, "W", "A", "S", "D", "Arrows")
                    .At(Anchor.BottomLeft, 260, 14),
                LessonCard.Pointer().CentredAt(Anchor.BottomLeft, 111, 236)),
            Command(Lesson.Pass, "PASS", "Aim at a team-mate. Click PASS, or press", Icon.ArrowTopRightThick, Tone.Blue, passButton,
                out var pass),
            Command(Lesson.Sprint, "RUN", "Hold RUN to break away, or hold", Icon.RunFast, Tone.Orange, runButton, out var sprint),
            Command(Lesson.Shoot, "SHOOT", "You are in range! Click SHOOT, or press", Icon.Soccer, Tone.Red, shootButton, out var shoot),
            Command(Lesson.Tackle, "TACKLE", "Win it back! Click TACKLE, or press", Icon.ShoeCleat, Tone.Red, shootButton, out var tackle),
            Command(Lesson.ChangePlayer, "CHANGE", "Switch player: click CHANGE, or press", Icon.AccountSwitch, Tone.Blue, passButton,
                out var change),
        ];
        var tutorial = new Node("Lessons").With(popUps).Add(new Gameplay_Toturial { ToturialPopUps = popUps });
        // Sprint is held, so it reports its release as well; the others act on the press alone.
        // Move has no button, so nothing is wired for it.
        pass.Pressed += tutorial.callpass;
        sprint.Pressed += tutorial.callSprintClick;
        sprint.Released += tutorial.callSprintRelease;
        shoot.Pressed += tutorial.callShoot;
        tackle.Pressed += tutorial.callTackle;
        change.Pressed += tutorial.callchange;
        // The sprint and change-player zones overlap from x = -10 to 15, so a player can stand in
        // both at once.
        return tutorial.With(
            Zone(tutorial, Lesson.Sprint, -10, 22),
            Zone(tutorial, Lesson.Shoot, 26, Pitch.HalfLength),
            Zone(tutorial, Lesson.ChangePlayer, -Pitch.HalfLength, 15));
    });

    private static Node PopUp(Lesson lesson) => Ui.Layer($"{lesson} lesson", Order).Inactive().With(Ui.Dimmer(0.45f)).Node;

    /// <summary>A lesson with a button of its own, exactly over the one that it teaches, and a card below the play.</summary>
    private static Node Command(Lesson lesson, string caption, string how, Icon icon, Tone tone, Button taught, out Button button)
    {
        // The place is read once, while building, so a HUD button moved afterwards leaves its
        // lesson behind. The keys on the card are read from the same button as those the copy
        // answers to, which keeps the two in step.
        var place = taught.Node.LocalPosition;
        button = Ui.ActionButton(caption, icon, tone, taught.Box.Size.X).At(taught.Box.Anchor, place.X, place.Y)
            .With(LessonCard.Halo(), LessonCard.Pointer().CentredAt(Anchor.Top, 0, 40)).Keyed([.. taught.Keys]);
        var card = LessonCard.Build(caption, how, icon, tone, [.. taught.Keys.Select(key => $"{key}")]);
        return PopUp(lesson).With(card.At(Anchor.BottomRight, -276, 14), button);
    }

    /// <summary>
    /// Ends become a centre and a length: -10 and 22 give a box centred on x = 6 and 32 long. It
    /// spans the pitch's full width, so nobody can slip past at the side, and it senses only the
    /// home player's layer.
    /// </summary>
    private static Node Zone(Gameplay_Toturial tutorial, Lesson lesson, float fromX, float toX) =>
        new Node($"{lesson} zone").OnLayer(World3D.IgnoreRaysLayer).At((fromX + toX) / 2, 1, 0).Having(
            new BoxVolume(toX - fromX, 2, 2 * Pitch.HalfWidth) { IsTrigger = true, Senses = Layers.Of(PitchLayers.HomePlayer) },
            new Gameplay_toturial_Trigger { Tutorial = tutorial, Teaches = lesson });
}
