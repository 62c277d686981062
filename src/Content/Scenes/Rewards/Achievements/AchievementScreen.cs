/*
 * Builds the achievements panel from AchievementTable: a summary on top and a scrolling grid with
 * one tile per feat. Each tile carries an achievement component that is given its target, its
 * rewards and the controls it works on. All tiles share one hint dialog, whose medal is set by the
 * click on a tile. Summary and tiles look each frame at whether the Collected mark is active, so
 * that mark is the state from which the count, the bar and the prize's visibility follow.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Achievements;

namespace Homeground.Content.Scenes.Rewards.Achievements;

/// <summary>The achievements panel: a grid of medals, each with its task, its progress and its prize.</summary>
public static class AchievementScreen
{
    private const float TileWidth = 600;
    private const float TileHeight = 122;

    public static Template<achiementHandler> Template { get; } = new("Achievements", Build);

    private static achiementHandler Build()
    {
        // Starts inactive and is handed to each tile as its Popupintruction, together with the
        // label for the text.
        var hint = Ui.Dialog("NOT YET!", 520, 400,
            Ui.CloseButton().As(out var close),
            Ui.Picture(null).Sized(110, 132).At(Anchor.Top, 0, -92).As(out var hintMedal),
            Ui.Paragraph("", 22, Color.White).FullWidth(64, 36).At(Anchor.Bottom, 0, 100).As(out var hintText),
            Ui.Button("OK").At(Anchor.Bottom, 0, 26).Keyed(Key.Enter).As(out var ok)).Inactive();
        close.OnClick(() => hint.Node.Active = false);
        ok.OnClick(() => hint.Node.Active = false);

        // The whole-number division gives both tiles of a row the same delay: tiles 0 and 1 start
        // at once, 4 and 5 after 0.1. ToList matters because the summary and the grid both go
        // through the tiles; a lazy query would build a second set.
        var tiles = AchievementTable.All.Select((feat, i) => Tile(feat, hint.Node, hintText, hintMedal).SlidingIn(0, -24, i / 2 * 0.05f))
            .ToList();
        return new achiementHandler()
            .Housed("ACHIEVEMENTS", Summary(tiles), Ui.Scroll(Ui.Grid(2, 16, padding: 12).With(tiles)).Inset(-12, 52, -12, 0))
            .With(hint);
    }

    private static Node Summary(List<achievement> tiles) => Ui.Group("Summary").FullWidth(44).At(Anchor.Top).With(
        Ui.Picture(Honours.Cup).Sized(40, 48).At(Anchor.Left, 4),
        Ui.Heading("", 26).Aligned(Anchor.Left).Sized(230, 34).At(Anchor.Left, 56).As(out var count),
        Ui.Progress(out var bar, Tone.Gold).Inset(280, 13, 0, 13)).Having(new EveryFrame(() =>
        {
            var collected = tiles.Count(tile => tile.Collected.Active);
            count.Text = $"{collected} OF {tiles.Count} COLLECTED";
            // The cast keeps the division from being one of whole numbers, which would give 0
            // until all were collected; 7 of 14 gives 0.5. The bar creeps towards its share by
            // small steps, except that from exactly full it moves there at once.
            bar.Fill = Maths.Approach(bar.Fill, (float)collected / tiles.Count, bar.Fill == 1 ? 1 : 0.004f);
        }));

    private static achievement Tile(Feat feat, Node hint, Label hintText, Image hintMedal)
    {
        var (enamel, icon) = Emblem(feat.Type);
        var medal = Honours.Medal(feat.Metal, enamel, icon);
        var button = Ui.Pressable(feat.Title, RewardUi.LitFace(enamel, 16)).Sized(TileWidth, TileHeight).With(
            Ui.Picture(medal).Sized(86, 103).At(Anchor.Left, 18),
            Ui.Heading(feat.Title, 30).Aligned(Anchor.Left).Sized(300, 36).At(Anchor.TopLeft, 122, -14),
            Ui.Text("", 16, Theme.Mist).Aligned(Anchor.Left).Sized(300, 24).At(Anchor.TopLeft, 123, -50).As(out var task),
            Ui.Progress(out var bar, Tone.Green).Sized(296, 24).At(Anchor.BottomLeft, 122, 16)
                .With(Ui.Heading("", 17).Outlined().As(out var state)),
            Ui.Well().Sized(148, 94).At(Anchor.Right, -14).With(
                RewardUi.Amount(Currencies.Coin, out var coins, 22).At(Anchor.Centre, 4, 17),
                RewardUi.Amount(Currencies.Gem, out var gems, 22).At(Anchor.Centre, 4, -17)).As(out var prize),
            Ui.Frame(16).Inactive().As(out var collect).With(
                Ui.Badge("COLLECT", Tone.Main, 118).Sized(118, 30).CentredAt(Anchor.TopRight, -88, -8).Pulsing(0.08f, 0.9f)),
            Celebrations.Tick(56).CentredAt(Anchor.Right, -88).Inactive().As(out var collected),
            Celebrations.Burst(UiSounds.Coins, 110, Currencies.Coin, Currencies.Gem).At(Anchor.Right, -88, -20).As(out var burst));

        // A feat has a single target, so all five target fields receive the same number, and the
        // type passed along tells what is to be counted.
        var tile = button.Node.Add(new achievement
        {
            acheimentTypeobj = feat.Type,
            achievementID = feat.Id,
            TargetCoins = feat.Target,
            TargetGems = feat.Target,
            Target_QuicMatch_Win = feat.Target,
            Target_Tournament_Win = feat.Target,
            Target_Penalty_Win = feat.Target,
            CoinReward = feat.Coins,
            GemReward = feat.Gems,
            CoinRewardtext = coins,
            GemRewardtext = gems,
            TaskText = task,
            TaskStateText = state,
            ProgressBar = bar,
            Collect = collect.Node,
            Collected = collected.Node,
            Animation = burst,
            Popupintruction = hint,
            PopupintructionText = hintText,
        });
        // The medal is set in the first handler, before the tile reacts to the click. In the other
        // order the shared dialog could appear with the medal of the tile clicked before.
        button.OnClick(() => hintMedal.Sprite = medal).OnClick(tile.ClickAcheivement);
        // The tick is centred 88 from the right edge, which is also the middle of the prize well
        // (14 + 148 / 2), so the prize has to vanish when the tick shows.
        return tile.Having(new EveryFrame(() => prize.Box.Alpha = collected.Node.Active ? 0 : 1));
    }

    /// <summary>
    /// Penalty wins have no case of their own and take the last one, as would any type added later
    /// without a case here.
    /// </summary>
    private static (Color Enamel, Icon Icon) Emblem(AcheimentType type) => type switch
    {
        AcheimentType.COIN => (Theme.Orange, Icon.PiggyBank),
        AcheimentType.GEM => (Theme.Blue, Icon.DiamondStone),
        AcheimentType.QUICK_WINS => (Theme.Green, Icon.Soccer),
        AcheimentType.TOURNAMENT_WINS => (Theme.Violet, Icon.Trophy),
        _ => (Theme.Red, Icon.BullseyeArrow),
    };
}
