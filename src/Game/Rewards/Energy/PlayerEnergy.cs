namespace Homeground.Game.Rewards.Energy;

/// <summary>The menu's energy bar. Energy gates the career, and nothing spends it.</summary>
public sealed class PlayerEnergy : Component
{
    public const int Full = 15;

    public required Label EnegyText { get; init; }
    public required Image EnergyFillAmount { get; init; }

    /// <summary>Shows the stored energy.</summary>
    public void CallFillEnergy()
    {
        var energy = Prefs.GetInt(PrefKeys.Energy);
        EnergyFillAmount.Fill = ShareOf(energy);
        EnegyText.Text = Caption(energy);
    }

    /// <summary>Videos can take the energy past a full bar.</summary>
    internal static float ShareOf(int energy) => Maths.ShareOf(energy, 0, Full);

    internal static string Caption(int energy) => $"{energy}/{Full}";

    protected override void OnCreate()
    {
        if (!Prefs.HasInt(PrefKeys.Energy))
            Prefs.SetInt(PrefKeys.Energy, Full);
        CallFillEnergy();
    }
}
