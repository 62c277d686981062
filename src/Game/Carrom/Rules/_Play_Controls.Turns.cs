using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.Carrom.Rules;

public sealed partial class _Play_Controls
{
    private const float GlideShare = 0.3f;
    private const float ArrivalDistanceSquared = 1e-10f;

    private bool IsFaul;
    private bool WhiteCoinPocked;
    private bool BlackCoinPocked;

    /// <summary>The queen is pocketed and not yet credited to a side.</summary>
    private bool QueenEnter;

    /// <summary>The match's one shot to cover the queen has been granted.</summary>
    private bool QueenOnhold;

    /// <summary>The computer shoots once the striker has arrived.</summary>
    private bool AiHitCall;

    /// <summary>Whether the striker is gliding back to a baseline.</summary>
    public bool isResettingStriker { get; private set; }

    private Vector3 PlayerBallStrikePosition => (WhiteTurn ? WhiteBreakPointPosition : BlackBreakPointPosition).Position;

    public void Faul() => IsFaul = true;

    /// <summary>Lets the shooter shoot again.</summary>
    public void Pocked() => (WhiteTurn ? ref WhiteCoinPocked : ref BlackCoinPocked) = true;

    public void QeenEnterinHole() => QueenEnter = true;

    /// <summary>Decides who shoots next, once everything rests or the time is up.</summary>
    public void ChangeTurn()
    {
        if (Istutorial)
            return;
        isResettingStriker = true;
        WithdrawSliders();
        Striker.Active = true;
        _turn_Manager.InstanceTimer?.ResetTime();
        Published.Get<_Input_Controls>().IstimeFinish = false;

        var (wasFoul, hasPocketed) = (IsFaul, WhiteTurn ? WhiteCoinPocked : BlackCoinPocked);
        IsFaul = WhiteCoinPocked = BlackCoinPocked = false;
        if (wasFoul)
            PassTurn();
        else if (hasPocketed)
            CreditQueen();
        else if (QueenEnter && !QueenOnhold)
            QueenOnhold = true;
        else
            PassTurn();

        AiHitCall = IsComputersTurn && !wasFoul;
        if (IsComputersTurn && wasFoul)
            Computer.AIhit();
    }

    /// <summary>Says whose turn it is.</summary>
    public void CallIntructionPanel() =>
        Screen.ShowTurnPopup(!IsAI ? $"{Side.HotSeatName(Prefs, WhiteTurn)}'s Turn" : WhiteTurn ? "Your's Turn" : "Opponent's Turn");

    public void SetWhiteBreakPoint()
    {
        WithdrawSliders();
        WhiteBreakPoint.Recentre();
        WhiteBreakPoint.IsBreakPoint = true;
    }

    public void SetBlackBreakPoint()
    {
        WithdrawSliders();
        BlackBreakPoint?.Recentre();
        BlackBreakPoint?.IsBreakPointBlack = true;
    }

    /// <summary>Keeps both sliders from moving the striker.</summary>
    public void WithdrawSliders()
    {
        WhiteBreakPoint.IsBreakPoint = false;
        BlackBreakPoint?.IsBreakPointBlack = false;
    }

    /// <summary>Lets the shooter go on placing the striker from where it is.</summary>
    public void ReturnSlider()
    {
        WhiteBreakPoint.IsBreakPoint = WhiteTurn;
        BlackBreakPoint?.IsBreakPointBlack = BlackTurn;
    }

    private void GiveTurn(bool toWhite) => (WhiteTurn, BlackTurn) = (toWhite, !toWhite);

    private void PassTurn()
    {
        GiveTurn(toWhite: BlackTurn);
        CallIntructionPanel();
    }

    private void CreditQueen()
    {
        if (!QueenEnter)
            return;
        QueenEnter = false;
        (WhiteTurn ? Screen.My_Player_Queen : Screen.Other_Player_Queen).Active = true;
    }

    private void OfferSlider()
    {
        if (WhiteTurn)
            SetWhiteBreakPoint();
        else
            SetBlackBreakPoint();
    }

    private void GlideStrikerBack()
    {
        Striker.Get<Disc>().Enabled = ColliderEnabled = false;
        Striker.Position = Vector3.Lerp(Striker.Position, PlayerBallStrikePosition, GlideShare);
        if (Vector3.DistanceSquared(Striker.Position, PlayerBallStrikePosition) >= ArrivalDistanceSquared)
            return;
        isResettingStriker = false;
        Published.Get<_Input_Controls>().PlayerRedLineEffect.Active = false;
        OfferSlider();
        if (AiHitCall)
            Computer.AIhit();
        AiHitCall = false;
    }
}
