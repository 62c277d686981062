/*
 * Builds the overlay that teaches aiming, kicking and diving, as a template. The step nodes are
 * laid on the layer and also given to Penalty_Toturial, in the same order, so it works on the very
 * nodes that are seen.
 */
using Homeground.Content.Scenes.Football.Tutorial;
using Homeground.Game.Football.Penalties;

namespace Homeground.Content.Scenes.Football.Penalties;

/// <summary>The three lessons of the first shoot-out.</summary>
public static class ShootOutLessons
{
    public static Template<Penalty_Toturial> Template { get; } = new("Penalty lessons", () =>
    {
        // Only the first step starts active. Whoever reorders the steps must move the Inactive
        // calls too.
        Node[] steps =
        [
            Ui.Group("Aim lesson").With(
                LessonCard.Build("PICK YOUR SPOT", "Drag the joystick to aim, or hold", Icon.Target, Tone.Blue, "A", "D")
                    .At(Anchor.TopRight, -92, -16),
                LessonCard.Pointer().CentredAt(Anchor.BottomLeft, 111, 236)),
            Ui.Group("Kick lesson").Inactive().With(
                LessonCard.Build("STRIKE!", "Click KICK, or keep aiming and press", Icon.Soccer, Tone.Red, "K", "Space")
                    .At(Anchor.TopRight, -92, -16),
                LessonCard.Pointer().At(Anchor.BottomRight, -90, 210)),
            Ui.Group("Dive lesson").Inactive().With(
                Ui.Fill(Theme.Shade.WithAlpha(0.3f)).FadingIn(),
                LessonCard.Build("DIVE RIGHT!", "Swipe to the right, or press", Icon.HandBackRight, Tone.Blue, "D", "Right")
                    .At(Anchor.TopRight, -92, -16),
                Ui.Row(0).At(Anchor.Centre, 160, -110).With(
                    Enumerable.Range(1, 4).Select(i => Ui.Glyph(Icon.ChevronRight, 84, Theme.Lime.WithAlpha(i / 4f)))),
                Ui.Glyph(Icon.CursorDefault, 72).At(Anchor.Centre, 0, -150).As(out var hand)),
        ];
        // The hand sweeps 320 to the right to act out the swipe; at t = 0.5 it is 160 along. Nudge
        // shifts it without changing its anchored position.
        hand.Having(new Motion { Seconds = 1.1f, Repeats = true, PlaysWhenShown = true, Apply = t => hand.Box.Nudge = new(320 * t, 0) });
        // The order is 5 above the HUD's, which puts the cards and the shade over its controls.
        return Ui.Layer("Penalty lessons", UiOrder.Hud + 5).With(steps).Node.Add(new Penalty_Toturial { PenaltyToturial = steps });
    });
}
