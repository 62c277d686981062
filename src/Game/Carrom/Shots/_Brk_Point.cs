namespace Homeground.Game.Carrom.Shots;

/// <summary>White's baseline slider.</summary>
public sealed class _Brk_Point : BaselineSlider
{
    /// <summary>Whether White may place the striker.</summary>
    public bool IsBreakPoint { get; set; }

    protected override void OnFrame() => Place(Match.BlackTurn, IsBreakPoint);
}
