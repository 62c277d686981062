using Homeground.Game.Carrom.Rules;

namespace Homeground.Game.Carrom.Computer;

/// <summary>The computer's timing, and its one placement of the striker.</summary>
public sealed class _AI_Play : Component
{
    private const float LeastThinkingSeconds = 2;
    private const float MostThinkingSeconds = 4;
    private const float AimSeconds = 2;
    private const float GlideShare = 0.1f;

    /// <summary>Where on its baseline it puts the striker.</summary>
    private Vector3 newposition;

    /// <summary>The striker glides to its place because it lies on a piece.</summary>
    private bool IsAiHit;

    public static _AI_Play? instance => Published.Find<_AI_Play>();

    public required _AI_Controls AiControls { get; init; }

    /// <summary>Whether the striker glides to its place for the opening shot.</summary>
    public bool IsAIBreak { get; set; }

    private static _Play_Controls Match => Published.Get<_Play_Controls>();

    /// <summary>Starts the computer's turn.</summary>
    public void AIhit()
    {
        if (Match.NoOfBlackDiscPocked != _Play_Controls.DiscsPerSide)
            Start(TakeShot());
    }

    /// <summary>Drops a turn whose time ran out, so that nothing of it is left for the next one.</summary>
    public void GiveUp()
    {
        StopRoutines();
        IsAIBreak = IsAiHit = false;
        AiControls.GiveUp();
    }

    protected override void OnCreate() => Publish();

    protected override void OnStart() => newposition = Match.BlackBreakPointPosition.Position + Vector3.UnitX * Dice.Between(-1, 1);

    protected override void OnFrame()
    {
        if (IsAIBreak)
            Glide();
        if (IsAiHit)
            Glide();
        IsAiHit &= AiControls.CannnotHit;
    }

    private void Glide() => Match.Striker.Position = Vector3.Lerp(Match.Striker.Position, newposition, GlideShare);

    private IEnumerable<Wait> TakeShot()
    {
        IsAiHit = AiControls.CannnotHit;
        yield return Wait.Seconds(Dice.Between(LeastThinkingSeconds, MostThinkingSeconds));
        IsAIBreak = false;
        // After White's foul the turn began before the striker had arrived, so an overlap only shows now.
        IsAiHit = AiControls.CannnotHit;
        AiControls.AIHitDown = AiControls.AIHitDownHold = true;
        yield return Wait.Seconds(AimSeconds);
        AiControls.AIHitUp = true;
    }
}
