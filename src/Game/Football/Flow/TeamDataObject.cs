namespace Homeground.Game.Football.Flow;

/// <summary>The record of the team that wears one kit. Its players' records hang under it.</summary>
public sealed class TeamDataObject : Component
{
    /// <summary>The kit that the uniform selection gives the team.</summary>
    public required Palette TeamJerseyHomeSprite { get; init; }

    /// <summary>The boots that go with it.</summary>
    public required Palette TeamJerseyAwaySprite { get; init; }

    /// <summary>The captain's place among the players.</summary>
    public required int PlayerCaptainID { get; init; }

    public IReadOnlyList<PlayerDataObject> TeamPlayers { get; private set; } = [];

    protected override void OnStart() => TeamPlayers = [.. Node.AllBelow<PlayerDataObject>()];
}
