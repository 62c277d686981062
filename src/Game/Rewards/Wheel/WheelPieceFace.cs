namespace Homeground.Game.Rewards.Wheel;

/// <summary>The widgets that show a prize, on the wheel or in its pop-up.</summary>
public sealed class WheelPieceFace : Widget
{
    public event Action<WheelPiece>? Shown;

    public required Image RewardeIcon { get; init; }
    public required Label RewardeText { get; init; }
    public required Label RewardeAmount { get; init; }

    internal void Show(WheelPiece piece)
    {
        RewardeIcon.Sprite = piece.Icon;
        RewardeText.Text = piece.Label;
        RewardeAmount.Text = $"{piece.Amount}";
        RewardeAmount.Node.Active = piece.Amount > 0;
        Shown?.Invoke(piece);
    }
}
