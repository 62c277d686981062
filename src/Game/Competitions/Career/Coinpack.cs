namespace Homeground.Game.Competitions.Career;

/// <summary>The pop-up of a career tile's coins or gems.</summary>
public sealed class Coinpack : Component
{
    public required Label CoinText { get; init; }

    public void CallDestroy() => Node.Destroy();
}
