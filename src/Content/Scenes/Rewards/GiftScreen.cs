/*
 * Builds the gift page as a coin ladder above a gem ladder and joins both to a CoinGift. Ladder
 * turns a track's amounts into rungs through BuildRung, then passes their buttons, collected marks
 * and bursts to a GiftLadder as parallel lists. Build wires the video buttons to the CoinGift by
 * rung index. From there the screen only follows state: small per-frame updates read those buttons
 * and nodes to choose what glows, fades or hides.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Gifts;

namespace Homeground.Content.Scenes.Rewards;

/// <summary>The video gift panel: two ladders of ever larger hoards.</summary>
public static class GiftScreen
{
    private const float LadderHeight = 272;
    private const float RungWidth = 208;
    /// <summary>
    /// A rung of 208 and a gap of 30 for the arrow. Four rungs fit the body, since 278 + 3 * 238 +
    /// 208 = 1200 of 1216; a fifth would start beyond it.
    /// </summary>
    private const float RungPitch = 238;
    private const float FirstRung = 278;

    public static Template<CoinGift> Template { get; } = new("Gifts", Build);

    private static CoinGift Build()
    {
        var coins = Ladder("Coin", GiftTrack.Coins, Currencies.Coin, Hoards.Coins, Theme.Orange).At(Anchor.Top);
        var gems = Ladder("Gem", GiftTrack.Gems, Currencies.Gem, Hoards.Gems, Theme.Blue).At(Anchor.Bottom);
        var gifts = new CoinGift { Coins = coins, Gems = gems };
        // Zip pairs the ladders rung by rung and stops at the shorter one, so a longer ladder's
        // extra buttons would get no click handler. Each handler captures its own zero-based rung.
        foreach (var (rung, (coin, gem)) in coins.VideoButtons.Zip(gems.VideoButtons).Index())
        {
            coin.OnClick(() => gifts.CallGiftCoin(rung));
            gem.OnClick(() => gifts.CallGiftGems(rung));
        }

        return gifts.Housed("FREE GIFTS", RewardUi.Fixed(coins, gems));
    }

    private static GiftLadder Ladder(string name, GiftTrack track, Sprite currency, IReadOnlyList<Sprite> hoards, Color light)
    {
        // ToList is needed because the rungs are walked several times below, and a lazy query
        // would build new cards on each pass. The hoards must number at least as many as the
        // amounts, or the lookup throws.
        var rungs = track.Amounts.Select((amount, i) => BuildRung($"{name} gift {i + 1}", amount, currency, hoards[i], light)).ToList();
        var card = RewardUi.LitCard(light).Sized(RewardUi.BodyWidth, LadderHeight).With(
            Ui.Picture(currency).Sized(84).CentredAt(Anchor.TopLeft, 136, -68).Bobbing(0, 6, 2.6f),
            Ui.Heading($"{name.ToUpperInvariant()} GIFTS", 40).Sized(236, 48).At(Anchor.TopLeft, 18, -120),
            Ui.Paragraph("One video for each gift, and each is bigger.", RewardUi.LeastTextSize)
                .Sized(216, 72).At(Anchor.BottomLeft, 28, 24).As(out var rule),
            Ui.Paragraph("", 19, Theme.Gold).Sized(216, 72).At(Anchor.BottomLeft, 28, 24).As(out var wait));
        foreach (var (i, rung) in rungs.Index())
        {
            // An arrow sits in the middle of the gap before its rung, so the first rung has none.
            // For i = 1 the gap runs from 486 to 516 and the arrow is centred at 501.
            if (i > 0)
                card.With(Ui.Glyph(Icon.ChevronRight, 34, Theme.Mist).CentredAt(Anchor.Left, FirstRung + i * RungPitch - 15));
            card.With(rung.Card.At(Anchor.Left, FirstRung + i * RungPitch).PoppingIn(0.06f * i));
        }

        // The rule and the waiting time occupy the same spot, so the rule is hidden while the
        // waiting label's node is active.
        return card.Having(new EveryFrame(() => rule.Enabled = !wait.Node.Active)).Node.Add(new GiftLadder
        {
            Track = track,
            VideoButtons = [.. rungs.Select(rung => rung.Video)],
            CollectedButtons = [.. rungs.Select(rung => rung.Collected)],
            CoinAnimations = [.. rungs.Select(rung => rung.Burst)],
            WaittimeText = wait,
        });
    }

    private static Rung BuildRung(string name, int amount, Sprite currency, Sprite hoard, Color light)
    {
        var card = Ui.Card(Tone.Quiet, 16).Sized(RungWidth, LadderHeight - 32).With(
            Ui.Frame(16).With(Celebrations.Halo(light.Lighter(0.4f), 190).CentredAt(Anchor.Top, 0, -80)).As(out var next),
            Ui.Picture(hoard).Sized(156, 126).At(Anchor.Top, 0, -8).As(out var picture),
            Ui.Heading($"+{amount}", 36).FullWidth(42, 12).At(Anchor.Bottom, 0, 64),
            Ui.Button("WATCH", Tone.Main, Icon.PlayCircle).Named(name).Sized(176, 48).At(Anchor.Bottom, 0, 14).As(out var video),
            Ui.Group("Collected").Sized(160, 48).At(Anchor.Bottom, 0, 14).As(out var collected).With(
                Celebrations.Tick(36).At(Anchor.Left),
                Ui.Heading("COLLECTED", 24, Tone.Green.Top).Inset(42, 0, 0, 0)),
            Celebrations.Burst(UiSounds.Coins, 150, currency).As(out var burst));

        card.Having(new EveryFrame(() =>
        {
            // The halo marks the rung whose button can be pressed now; it has no state of its own.
            next.Node.Active = video.Interactable;
            // The hoard fades once its gift is collected, but keeps full strength until the burst
            // in front of it has ended.
            picture.Box.Alpha = collected.Active && !burst.Active ? 0.4f : 1;
        }));
        return new Rung(card, video, collected, burst);
    }

    private sealed record Rung(Image Card, Button Video, Node Collected, Node Burst);
}
