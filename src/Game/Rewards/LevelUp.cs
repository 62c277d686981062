/*
 * Works out the bonus while the pop-up is being created, adds it to both wallets and shows the
 * same figures.
 */
namespace Homeground.Game.Rewards;

/// <summary>The level-up pop-up. Every one that is made pays the bonus of the stored level.</summary>
public sealed class LevelUp : Component
{
    private const int CoinsPerLevel = 1000;
    private const int GemsPerLevel = 50;

    public required Label Leveltext { get; init; }
    public required Label cointext { get; init; }
    public required Label gemtext { get; init; }

    protected override void OnCreate()
    {
        var level = Prefs.GetInt(PrefKeys.Level, 1);
        var levelsGained = Math.Max(0, level - 1L);
        // Level 3 counts as two gains, so 2000 coins and 100 gems; level 1 pays nothing. Long
        // arithmetic and saturation hold a huge result at int.MaxValue.
        var (coins, gems) = (int.CreateSaturating(levelsGained * CoinsPerLevel), int.CreateSaturating(levelsGained * GemsPerLevel));
        Prefs.Add(PrefKeys.Gems, gems);
        Prefs.Add(PrefKeys.Coins, coins);
        Leveltext.Text = $"{level}";
        cointext.Text = $"{coins}";
        gemtext.Text = $"{gems}";
    }
}
