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

    /// <summary>The serve bar's fill.</summary>
    public required Image indicatorFill { get; init; }

    /// <summary>The serve bar, which throbs while it is "Active" and flashes at "Max".</summary>
    public required Animator indicator { get; init; }

    /// <summary>The ring that times the human's turn to serve.</summary>
    public required Image TurnFillImage { get; init; }

    /// <summary>The words of praise, which stand at <see cref="FpsCamPos"/> or <see cref="TpsCamPos"/> by the camera's mode.</summary>
    public required Node encouragingTexts { get; init; }

    public required Vector3 FpsCamPos { get; init; }

    public required Vector3 TpsCamPos { get; init; }

    /// <summary>Tells the human that a stroke was late.</summary>
    public required Label instructiontext { get; init; }
}
