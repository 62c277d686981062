namespace Homeground.Game.Competitions.Challenges;

/// <summary>One tile of the challenge list.</summary>
public sealed class ChallengeLevel : Component
{
    /// <summary>The stretch of the path that leads on from the tile.</summary>
    public required Image FiilImage { get; init; }
    public required Image stateImage { get; init; }
    public required Sprite lockspprite { get; init; }
    public required Sprite currentsprite { get; init; }
    public required Sprite completeprite { get; init; }
    public required Template<Button> PlayButtonPrefabe { get; init; }
}
