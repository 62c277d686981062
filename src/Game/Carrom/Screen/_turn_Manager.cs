using Homeground.Game.Carrom.Computer;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.Carrom.Screen;

/// <summary>Counts each turn down, and passes it when the time is up.</summary>
public sealed class _turn_Manager : Component
{
    private const float FirstStartDelay = 1;

    private bool IsStart;
    private bool IsStop;

    public static _turn_Manager? InstanceTimer => Published.Find<_turn_Manager>();

    public required float TotalTurnTime { get; init; }

    /// <summary>White's time bar.</summary>
    public required Image FillP1 { get; init; }

    public required Image FillP2 { get; init; }

    /// <summary>The colour of a bar with a share of the time left.</summary>
    public required Func<float, Color> BarColor { get; init; }

    /// <summary>The seconds left.</summary>
    public float TurnTime { get; set; }

    private static _Play_Controls Match => Published.Get<_Play_Controls>();

    public void ResetTime() => (IsStop, TurnTime) = (false, TotalTurnTime);

    public void Stop() => IsStop = true;

    protected override void OnCreate()
    {
        Publish();
        TurnTime = TotalTurnTime;
        After(FirstStartDelay, SetFirstStart);
    }

    protected override void OnFrame()
    {
        if (Published.Get<_Gameplay_UI>().IsStopGame || IsStop)
            return;
        if (TurnTime <= 0)
            TimeOut();
        else if (IsStart)
            CountDown();
    }

    private void SetFirstStart() => (IsStart, TurnTime) = (true, TotalTurnTime);

    private void TimeOut()
    {
        _AI_Play.instance?.GiveUp();
        Match.ChangeTurn();
        // An aim outlasts its press if play was frozen at the release.
        var human = Published.Get<_Input_Controls>();
        if (Pointer.IsDown || human.preparingHit)
            human.SetArrowFalse();
        human.IstimeFinish = Pointer.IsDown;
    }

    private void CountDown()
    {
        TurnTime -= Clock.Delta;
        (FillP1.Enabled, FillP2.Enabled) = (Match.WhiteTurn, Match.BlackTurn);
        var bar = Match.WhiteTurn ? FillP1 : FillP2;
        bar.Fill = TurnTime / TotalTurnTime;
        bar.Tint = BarColor(bar.Fill);
    }
}
