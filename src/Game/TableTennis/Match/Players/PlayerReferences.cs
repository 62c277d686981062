namespace Homeground.Game.TableTennis.Match.Players;

/// <summary>The objects of the match scene that the human's character works with.</summary>
public sealed record PlayerReferences
{
    public required CameraMovement cameraMovement { get; init; }

    public required Node startPanel { get; init; }

    /// <summary>The part of the HUD that appears with the first serve.</summary>
    public required Node gamePanel { get; init; }

    /// <summary>The scores, if <see cref="matchLabel"/> is to stand in for them until the first serve.</summary>
    public Node? scoreTexts { get; init; }

    public required Label matchLabel { get; init; }

    /// <summary>Tells the human that a stroke was late.</summary>
    public required Label instructiontext { get; init; }
}
