namespace Homeground.Game.Football.Match;

/// <summary>The two footballers with the lowest keys among those added. Of equals, the one added first ranks higher.</summary>
internal struct Ranking
{
    private playerDistance? first;
    private playerDistance? second;

    public readonly int? First => first?.playerID;

    public readonly int? Second => second?.playerID;

    public void Add(int playerID, float distance)
    {
        if (first is null || distance < first.Value.distance)
            (first, second) = (new(playerID, distance), first);
        else if (second is null || distance < second.Value.distance)
            second = new(playerID, distance);
    }

    private readonly record struct playerDistance(int playerID, float distance);
}
