namespace Homeground.Game.Football.Powers;

/// <summary>The computer's budget of one to three powers, and which it draws on each kind of occasion.</summary>
public sealed class AIPowerHandler : Component
{
    private const int LargestBudget = 3;

    private readonly Occasion midAIvalues = new([Power.Fireball, Power.Giant]);
    private readonly Occasion cornerAIHomeSidevalues = new([Power.TinyGoal, Power.Wall]);
    private readonly Occasion cornerAIawaySidevalues = new([Power.BigGoal, Power.DoubleScore]);
    private int mylevel;

    /// <summary>How many powers it has left.</summary>
    public int totoal_Power_to_us { get; private set; }

    public void MidAIPowerUse() => Request(midAIvalues);

    /// <summary>The ball is near the computer's own goal.</summary>
    public void TriggerAIHomePowerUse() => Request(cornerAIHomeSidevalues);

    /// <summary>The ball is near the human's goal.</summary>
    public void TriggerAIOpponentPowerUse() => Request(cornerAIawaySidevalues);

    protected override void OnStart()
    {
        mylevel = Prefs.GetInt(PrefKeys.MyLevel, 1);
        if (mylevel > 0)
            totoal_Power_to_us = Dice.Roll(1, LargestBudget);
    }

    private void Request(Occasion occasion)
    {
        if (occasion.IsSpent || mylevel == 0 || occasion.Powers.Count == 0)
            return;

        var power = Dice.Pick(occasion.Powers);
        if (totoal_Power_to_us < LargestBudget)
            occasion.IsSpent = true;
        else
            occasion.Powers.Remove(power);
        CallAIPowerActivation(power);
    }

    private void CallAIPowerActivation(Power power)
    {
        if (totoal_Power_to_us > 0 && Prefs.GetFlag(PrefKeys.PenaltyLockState))
            Run.Get<SPowerController>().AI_PowerActivation(power);
        totoal_Power_to_us--;
    }

    private sealed record Occasion(List<Power> Powers)
    {
        public bool IsSpent { get; set; }
    }
}
