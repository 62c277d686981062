namespace Homeground.Game.Carrom.Shots;

/// <summary>The overlap trigger of a board that White has alone: it watches only while White places the striker.</summary>
public sealed class _Ball_CollideDetection_AI : OverlapTrigger
{
    protected override bool IsWatching => Match.WhiteBreakPoint.IsBreakPoint;
}
