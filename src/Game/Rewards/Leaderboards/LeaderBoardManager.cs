namespace Homeground.Game.Rewards.Leaderboards;

/// <summary>Fills the list of one leaderboard, a row at a time.</summary>
public sealed class LeaderBoardManager : Component
{
    private const int RowCount = 100;
    private const float SecondsPerRow = 0.1f;

    private int index;

    public required Template<RankItem> RowTemplate { get; init; }
    public required Node instantiateParent { get; init; }

    /// <summary>Shown until the list is complete.</summary>
    public required Node Updating { get; init; }

    protected override void OnEnable() => Start(SpawnRows());

    private IEnumerable<Wait> SpawnRows()
    {
        Updating.Active = true;
        while (index < RowCount)
        {
            yield return Wait.Seconds(SecondsPerRow);
            RowTemplate.Spawn(instantiateParent);
            index++;
        }

        Updating.Active = false;
    }
}
