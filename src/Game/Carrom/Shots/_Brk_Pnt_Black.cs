namespace Homeground.Game.Carrom.Shots;

/// <summary>Black's baseline slider.</summary>
public sealed class _Brk_Pnt_Black : BaselineSlider
{
    /// <summary>Whether Black may place the striker.</summary>
    public bool IsBreakPointBlack { get; set; }

    protected override void OnPhysicsStep() => Place(Match.WhiteTurn, IsBreakPointBlack);
}
