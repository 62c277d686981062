using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    private const float AimPerFrame = -0.25f;
    private const float WidestAim = 3;

    /// <summary>The point that the human aims at.</summary>
    public required Node target { get; init; }

    public required Joystick joystick { get; init; }

    /// <summary>The stroke buttons: slice, fast slice, left swing, right swing and lift, in that order.</summary>
    public required Node GameplayButtons { get; init; }

    public required Node SwipeInputScript { get; init; }

    public bool swipeControl { get; set; }

    /// <summary>The side spin that the human has asked for: -1, 0 or 1.</summary>
    public int Hittorque { get; set; }

    /// <summary>The side spin that the computer has chosen: -1, 0 or 1.</summary>
    public int OppnonetSwing { get; set; }

    public void ClickServeCall()
    {
        if (!player.showBar)
            return;
        Hittorque = 0;
        FillServe.Node.Active = isFillingServeImage = false;
        player.ServeButton();
        toturialManager?.hideToturialPanel();
    }

    /// <summary>While the tutorial teaches the fast slice, an ordinary one passes for it.</summary>
    public void ClickSliceCall()
    {
        if (toturialManager?.Taught == Stroke.Fast)
            ClicSliceFast();
        else
            Ask(Stroke.Slice, player.SlicButtonHit);
    }

    public void ClicSliceFast() => Ask(Stroke.Fast, player.SLICEFast);

    public void ClickLeftSwing() => Ask(Stroke.LeftSwing, player.LeftSwingHit);

    public void ClickRightSwing() => Ask(Stroke.RightSwing, player.RightSwingHit);

    public void ClickupLift() => Ask(Stroke.Lift, player.UpLiftHit);

    /// <summary>Changes between swipes and buttons, even while a serve is owed.</summary>
    public void UseSwipes(bool swipes)
    {
        SwipeInputScript.Active = swipeControl = swipes;
        GameplayButtons.Active = !swipes && !isplayertoserve;
        if (isFillingServeImage)
            ShowServeInput();
    }

    private void Ask(Stroke stroke, Action request)
    {
        Hittorque = stroke.Spin;
        if (toturialManager is { } tutorial && tutorial.Taught != stroke)
            return;

        toturialManager?.hideToturialPanel();
        request();
    }

    private void MoveAim()
    {
        if (joystick.Horizontal == 0)
            return;

        var targgetvalue = Math.Clamp(target.Position.X + joystick.Horizontal * AimPerFrame, -WidestAim, WidestAim);
        target.Position = target.Position with { X = targgetvalue };
    }

    private void HideRallyControls() => joystick.Node.Active = GameplayButtons.Active = false;
}
