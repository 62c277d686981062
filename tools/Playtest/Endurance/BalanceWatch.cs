using Homeground.Content.Scenes.Football.Powers;
using Homeground.Stage.Storage;

namespace Homeground.Playtest.Endurance;

/// <summary>Notices a balance or a stock that falls below zero. One that was stored so may only rise.</summary>
public static class BalanceWatch
{
    private static readonly string[] Keys =
    [
        PrefKeys.Coins, PrefKeys.Gems, PrefKeys.Fans, PrefKeys.Energy, PrefKeys.Diamonds,
        .. PowerDesign.All.Select(power => PrefKeys.PowerQuantity(power.Key)),
    ];

    /// <summary>Makes such a change throw, so that the log names the code that made it.</summary>
    public static void Guard(Prefs prefs)
    {
        var balances = Keys.ToDictionary(key => key, key => prefs.GetInt(key));
        prefs.Changed += key =>
        {
            if (!balances.TryGetValue(key, out var before))
                return;
            if ((balances[key] = prefs.GetInt(key)) < Math.Min(0, before))
                throw new PlaytestException($"{key} fell from {before} to {balances[key]}.");
        };
    }
}
