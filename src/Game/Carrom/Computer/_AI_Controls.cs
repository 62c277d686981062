using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.Carrom.Computer;

/// <summary>The computer's aim and shot: straight at the centre of a piece, always with the same power.</summary>
public sealed class _AI_Controls : Shooter
{
    private const float Power = 28;
    private const float ArrowStart = 0.15f;

    public static _AI_Controls? instance => Published.Find<_AI_Controls>();

    /// <summary>Its targets, the most wanted first.</summary>
    public required IReadOnlyList<Node> AiDisc { get; init; }

    public required Node Queen { get; init; }

    /// <summary>Whether a press is due.</summary>
    public bool AIHitDown { get; set; }

    public bool AIHitDownHold { get; set; }

    /// <summary>Whether the release is due.</summary>
    public bool AIHitUp { get; set; }

    /// <summary>Where it aims.</summary>
    private Vector3 TohitDist => Match.NoOfBlackDiscPocked == _Play_Controls.DiscsPerSide - 1 && Queen.Active
        ? Queen.Position
        : AiDisc.FirstOrDefault(static disc => disc.Active)?.Position ?? Vector3.Zero;

    internal void GiveUp()
    {
        AIHitDown = AIHitDownHold = AIHitUp = false;
        EndAim();
    }

    protected override void OnCreate() => Publish();

    protected override void OnFrame()
    {
        if (uimanager.IsStopGame || Match.WhiteTurn || WarnIfBlocked())
            return;
        if (AIHitDown && striker.canHit)
            BeginAim();
        AIHitDown = false;
        if (AIHitDownHold && preparingHit)
            (hitDirection, hitPower) = ((TohitDist - striker.Node.Position).XY(), Power);
        if (AIHitUp)
            Release();
        if (preparingHit)
            DrawAim(ArrowStart);
    }

    private void Release()
    {
        AIHitDownHold = AIHitUp = false;
        if (preparingHit)
            Shoot();
    }
}
