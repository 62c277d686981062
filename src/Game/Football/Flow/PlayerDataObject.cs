namespace Homeground.Game.Football.Flow;

/// <summary>The record of one player. His hair, beard and moustache are drawn anew for every match.</summary>
public sealed class PlayerDataObject : Component
{
    public required int PlayerNumber { get; init; }

    public required int PlayerSkinColor { get; init; }

    public required int PlayerHairColor { get; init; }

    public int PlayerEyesColor { get; init; }

    public int PlayerHairType { get; private set; }

    public int PlayerBeardType { get; private set; }

    public int PlayerMoustachType { get; private set; }

    protected override void OnStart() =>
        (PlayerHairType, PlayerBeardType, PlayerMoustachType) = (Dice.Roll(0, 5), Dice.Roll(0, 7), Dice.Roll(0, 5));
}
