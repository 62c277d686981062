namespace Homeground.Game.Competitions.Career;

/// <summary>The widgets of one tile of the career ladder.</summary>
public sealed class CareerItem : Component
{
    public required Label RewardAmount { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>The stretch of the ladder that leads on from this tile.</summary>
    public required Image FiilImage { get; init; }

    public required Image stateImage { get; init; }

    public required Sprite lockspprite { get; init; }

    public required Sprite currentsprite { get; init; }

    public required Sprite completeprite { get; init; }

    public required Template<Button> PlayButton { get; init; }
}
