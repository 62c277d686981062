/*
 * Each frame it reads the pointer and the keys, turns a finished gesture into one of the ShootOut
 * targets and hands that to the match manager as the keeper's dive. A dive counts only while
 * isDefending is set and the pause panel is closed. DiveFor then lowers that flag, so later input
 * is ignored until it is set again.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Game.Football.Penalties;

/// <summary>Turns a swipe, a tap or a key into the dive of the human's keeper.</summary>
public sealed class PenaltyDefendInput : Component
{
    private const float minSwipeDistance = 50;

    private Vector2 startPos;

    public required MatchManager matchmanger { get; init; }

    protected override void OnFrame()
    {
        // A swipe may begin before the whistle.
        if (Pointer.WasPressed)
            startPos = Pointer.Position;
        if (!matchmanger.isDefending || Run.Get<UiHander>().activePanels.Contains(HudPanel.Pause))
            return;

        if (Pointer.IsDown)
            Log.LogDebug("defending");
        if (ChosenTarget() is { } target)
            DiveFor(target);
    }

    private int? ChosenTarget()
    {
        if (Pointer is { WasReleased: true, PressedOnUi: false })
        {
            // A release 60 to the left of the press gives KeepersLeft. A shift of exactly 50
            // either way still counts as a tap and gives KeepersFeet.
            return (Pointer.Position.X - startPos.X) switch
            {
                < -minSwipeDistance => ShootOut.KeepersLeft,
                > minSwipeDistance => ShootOut.KeepersRight,
                _ => ShootOut.KeepersFeet,
            };
        }

        // Keys are read only in a frame without a pointer release, and left wins if both sides are
        // pressed together.
        return Pressed(Key.Left, Key.A) ? ShootOut.KeepersLeft
            : Pressed(Key.Right, Key.D) ? ShootOut.KeepersRight
            : Pressed(Key.Down, Key.S) ? ShootOut.KeepersFeet
            : null;
    }

    private bool Pressed(Key arrow, Key letter) => Keyboard.WasPressed(arrow) || Keyboard.WasPressed(letter);

    /// <summary>The first shoot-out's lesson goes on waiting until the dive is to the right.</summary>
    private void DiveFor(int target)
    {
        Log.LogDebug("Output {Way}", target switch { ShootOut.KeepersLeft => 1, ShootOut.KeepersRight => 2, _ => 0 });
        var isLesson = Prefs.GetInt(PrefKeys.PenlatyToturial) == 0;
        matchmanger.DefendJump(target);
        matchmanger.isDefending = isLesson && target != ShootOut.KeepersRight;
        // Only a lesson's dive to the right gets past this, to record the lesson as done.
        if (!isLesson || matchmanger.isDefending)
            return;

        Prefs.SetFlag(PrefKeys.PenlatyToturial, true);
        Clock.Scale = 1;
        Published.Find<Penalty_Toturial>()?.Node.Active = false;
    }
}
