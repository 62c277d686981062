/*
 * Fits widgets that are built elsewhere into the HUD: the joystick, the shoot-out, the title
 * screens and the power button. The shoot-out and the title screens are filed under panel ids,
 * while the joystick's layer follows the state of other panels and of the tutorial.
 */
using Homeground.Content.Scenes.Football.Penalties;
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Content.Scenes.Football.Tutorial;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Penalties;
using Homeground.Game.Football.Tutorial;

namespace Homeground.Content.Scenes.Football.Hud;

public sealed partial class MatchHud
{
    /// <summary>The joystick is a layer of its own, since it serves open play, the first lesson and the shoot-out.</summary>
    private Node Stick(Joystick joystick)
    {
        // Looked up at each touch, and passed over when no such tutorial is published.
        joystick.Engaged += () => Published.Find<Penalty_Toturial>()?.CallPenaltyTotrial();
        joystick.Engaged += CallPass;
        joystick.LetGo += CallPass;
        var layer = Ui.Layer("Stick", UiOrder.Hud).Inactive().With(joystick.Sized(150).At(Anchor.BottomLeft, 36, 46));
        // The watcher sits on the outer node, so it does not depend on the layer that it switches
        // off and on.
        return new Node("Stick").With(layer).Having(new EveryFrame(() =>
        {
            // Controls is registered after Stick has run, so this lookup must stay inside the
            // callback.
            layer.Node.Active = panels[HudPanel.Controls].Node.Active || panels[HudPanel.PenaltyKick].Node.Active;
            var isTaught = Director.ToturialPanel is { IsShowing: true, toturialIndex: Lesson.Move };
            // One above the lessons, so that the stick is not covered while the lesson on moving
            // is shown.
            layer.SortOrder = isTaught ? MatchLessons.Order + 1 : UiOrder.Hud;
        }));

        static void CallPass() => Director.ToturialPanel?.CallPass();
    }

    private Canvas[] ShootOut(ShootOutHud shootOut)
    {
        Enter(HudLabel.HomePenalties, shootOut.HomeGoals);
        Enter(HudLabel.AwayPenalties, shootOut.AwayGoals);
        // The ids of the markers must follow FirstKickMarker without a gap, in the order of the
        // kicks: marker 3 goes under the id three further on.
        foreach (var (kick, marker) in shootOut.Markers.Index())
            Enter(HudImage.FirstKickMarker + kick, marker);
        return [Panel(HudPanel.PenaltyKick, shootOut.Kick), Panel(HudPanel.PenaltyScores, shootOut.Scores)];
    }

    private Canvas[] TitleScreen() => [Panel(HudPanel.Title, DebugPanel.Title()), Panel(HudPanel.TitleMenu, DebugPanel.TitleMenu())];

    /// <summary>The button of the power panel, inside the ring that times a running power.</summary>
    private Node Powers() => PowerButton.With(powerRing.Inset(-8).Inactive(), PowerRig.Button());
}
