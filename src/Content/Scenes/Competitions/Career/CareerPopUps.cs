/*
 * Defines the two career pop-ups, coins and gems, as templates over one builder that differ only
 * in tone and pictures.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Rewards;
using Homeground.Game.Competitions.Career;

namespace Homeground.Content.Scenes.Competitions.Career;

/// <summary>The pop-ups of the career's coins and gems.</summary>
public static class CareerPopUps
{
    public static Template<Coinpack> Coins { get; } = new("Coin pack", () => Build(Tone.Orange, Hoards.Coins[2], Currencies.Coin));

    public static Template<Coinpack> Gems { get; } = new("Gem pack", () => Build(Tone.Blue, Hoards.Gems[1], Currencies.Gem));

    private static Coinpack Build(Tone tone, Sprite hoard, Sprite currency)
    {
        var collect = Ui.Button("COLLECT");
        // The figure's label comes out of RewardUi.Amount and goes to the Coinpack, which also
        // serves for gems; its number isn't set here.
        var pack = RewardUi.Fanfare("Career reward", Ui.Heading("LEVEL COMPLETE", 48), tone, collect,
            Ui.Picture(hoard).Sized(320, 260).At(Anchor.Centre, 0, 50).PoppingIn(0.1f),
            RewardUi.Amount(currency, out var amount, 56).At(Anchor.Centre, 30, -140).SlidingIn(0, -30, 0.25f))
            .Node.Add(new Coinpack { CoinText = amount });
        // Attached last, because the pack that the click closes doesn't exist when the button is
        // made.
        collect.OnClick(pack.CallDestroy);
        return pack;
    }
}
