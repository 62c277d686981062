/*
 * Builds the screen that reports a match: verdict, players, score, reward tiles, currency showers
 * and exits. Build lays out the whole tree first and catches the nodes it needs later through As
 * and out parameters. It then adds one MatchResults component and hands it those nodes, together
 * with tables that hold one entry per stadium. Clicks reach that component through the local
 * function Results. Both verdicts and both line-ups, singles and doubles, are built inactive, and
 * no outcome is worked out here.
 */
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Content.Scenes.Rewards;
using Homeground.Content.Scenes.Shell;
using Homeground.Content.Scenes.Shell.Stadiums;
using Homeground.Game.Shell.Stadiums;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>The screen after a table tennis match. It keeps clear of the banner along the bottom.</summary>
public static class ResultsScreen
{
    /// <summary>How long a win is celebrated before the exits and the unlocks appear.</summary>
    private const float PresentationSeconds = 1.6f;
    /// <summary>
    /// The distance of each side from the centre: the human's side stands at -340 and the
    /// computer's at 340. The crown of a verdict uses the same value, so moving the sides moves the
    /// crown with them.
    /// </summary>
    private const float SidesAt = 340;
    private const float PlayersHeight = 130;

    /// <summary>Darkens the stadium's picture until text reads on it.</summary>
    private static readonly Color Dusk = new(0.17f, 0.22f, 0.4f);

    public static Template<MatchResults> Template { get; } = new("Results", Build);

    private static MatchResults Build()
    {
        var screen = Ui.Cover("Results").LaidOutAcross(Ui.PageWidth);
        // The component is looked up at each call because it is added only at the end of Build.
        // Until then there is none to find, so use this only in actions that run later, such as
        // clicks and the win timer.
        MatchResults Results() => screen.Node.Get<MatchResults>();
        var popups = new ResultsPopups(Results);
        // The three showers put their pieces into this one list, 18 + 6 + 4 = 28 in all. They do
        // so while the tree is built, so ShowerDice has to be created after that.
        var showerPieces = new List<Node>();
        // Each call makes its own plates, so the two line-ups share no nodes. The doubles one has
        // Companion and Opponent2 set, which the "!" operators further down rely on.
        var (singles, doubles) = (Nameplates.Create(isDouble: false, 30), Nameplates.Create(isDouble: true, 24));
        // This motion serves only as a clock: it runs for 1.6 seconds from the moment the win
        // verdict is shown and then calls ShowButtons. The loss verdict carries no such timer, so
        // nothing in this class calls ShowButtons after a loss.
        var win = Verdict("YOU WIN!", Theme.Gold, crowned: -SidesAt).Having(new Motion
        {
            Seconds = PresentationSeconds,
            PlaysWhenShown = true,
            Apply = _ => { },
            Completed = () => Results().ShowButtons(),
        });

        screen.With(
            Ui.Picture(Run.Current.Prefs.GetItem(PrefKeys.StadiumIndex, StadiumPictures.All), Dusk).Inset(-12),
            win,
            Verdict("YOU LOSE", Theme.Red.Lighter(0.2f), crowned: SidesAt).As(out var loss),
            Shower(Currencies.Coin, 18, showerPieces).Having(new Speaker { Sound = UiSounds.Coins, PlaysOnEnable = true }).As(out var coinShower),
            Shower(Currencies.Gem, 6, showerPieces).As(out var gemShower),
            Shower(Currencies.Fans, 4, showerPieces).As(out var fanShower),
            Ui.Row(10).At(Anchor.TopRight, -24, -22).With(WalletPills.Coins(), WalletPills.Gems(), WalletPills.Fans()),
            Players(singles, 150).As(out var singlePlayers),
            Players(doubles, 124).As(out var doublePlayers),
            Ui.Card().Sized(270, 124).At(Anchor.Centre, 0, PlayersHeight + 14).PoppingIn(0.1f).With(
                Ui.Heading("0", 100, Theme.Lime).Sized(110, 110).At(Anchor.Centre, -70).As(out var ours),
                Ui.Heading(":", 70, Theme.Mist).Sized(30, 110).At(Anchor.Centre, 0, 6),
                Ui.Heading("0", 100).Sized(110, 110).At(Anchor.Centre, 66).As(out var theirs)),
            Ui.Row(16).At(Anchor.Centre, 0, -54).With(
                Tile("Coins", Currencies.Coin, 0.4f, () => Results().TxCoin(), out var coins),
                Tile("Gems", Currencies.Gem, 0.55f, () => Results().TxGem(), out var gems),
                Tile("Fans", Currencies.Fans, 0.7f, () => Results().TxFans(), out var fans)),
            popups.AutoReward.At(Anchor.Centre, 0, -166),
            Ui.Row(16).At(Anchor.Centre, 0, -258).SlidingIn(0, -30).As(out var exits).With(
                Ui.Button("HOME", Tone.Quiet, Icon.Home).Sized(200, 64).Keyed(Key.Escape).OnClick(() => Results().Home()),
                Ui.Button("REMATCH", Tone.Blue, Icon.Refresh).Sized(230, 64).OnClick(() => Results().Rematch()),
                Ui.Button("CONTINUE", icon: Icon.Play).Sized(280, 64).Keyed(Key.Enter).OnClick(() => Results().Countinue())),
            popups.Offer,
            popups.Request,
            popups.Answer);

        screen.Node.Add(new ShowerDice(showerPieces));
        // Add returns the component, which becomes the result of Build. Mind the order of the
        // lists given to it: AllCurrencySprites runs fans, gem, coin, while CoinallEffects runs
        // coin, gem, fan, so index 0 means fans in the first and coins in the second.
        return screen.Node.Add(new MatchResults
        {
            coinFee = ByStadium(stadium => stadium.EntryFee),
            coinReward = ByStadium(stadium => stadium.Prize),
            GemReward = ByStadium(stadium => stadium.GemReward),
            FansReward = ByStadium(stadium => stadium.FansReward),
            StadiumPriceList = ByStadium(stadium => stadium.FansNeeded),
            StadiumNamesList = ByStadium(stadium => stadium.Name),
            SinglePlayer = singlePlayers,
            DoublePlayer = doublePlayers,
            SPlayerName = singles.Player.Name,
            SPlayerDp = singles.Player.Picture,
            SOpponentName = singles.Opponent.Name,
            SOtherPlayerDp = singles.Opponent.Picture,
            DPlayerName = [doubles.Player.Name, doubles.Companion!.Name],
            DPlayerDp = [doubles.Player.Picture, doubles.Companion.Picture],
            DOpponentName = [doubles.Opponent.Name, doubles.Opponent2!.Name],
            DOtherPlayerDp = [doubles.Opponent.Picture, doubles.Opponent2.Picture],
            opponentDpSrites = Rivals.Pictures,
            PlayerScore = ours,
            OpponentScore = theirs,
            WinObject = win,
            LossObject = loss,
            coinText = coins.Amount,
            GemTex = gems.Amount,
            fansTex = fans.Amount,
            txcoinBtn = coins.DoubleButton,
            txgemBtn = gems.DoubleButton,
            txfansBtn = fans.DoubleButton,
            CoinDT = coins.FlyIn,
            GemDT = gems.FlyIn,
            FansDT = fans.FlyIn,
            AllCurrencySprites = [Currencies.Fans, Currencies.Gem, Currencies.Coin],
            CoinallEffects = [coinShower, gemShower, fanShower],
            Buttons = exits.Node,
            LevelUp = LevelUpPopup.Template,
            NewArenaUnlockPpup = ArenaUnlockedPopup.Template,
            MAtchingPanel = SearchScreen.Singles,
            MAtchingPanelDoubeles = SearchScreen.Doubles,
            GetRewardPopUp = popups.Offer,
            RewardInfoDisplayTxt = popups.Question,
            AutoReawardPopUp = popups.AutoReward,
            TimeText = popups.Time,
            SelectedCurrencyImage = popups.AutoCurrency,
            RequestPanel = popups.Request,
            RequestResultPanel = popups.Answer,
            AcceptText = popups.Accepted,
            RejectTextl = popups.Refused,
        });
    }

    /// <summary>
    /// Each array keeps the order of StadiumTable.All, so one stadium index picks matching entries
    /// from all of them. Filtering or sorting a single column would break that match.
    /// </summary>
    private static T[] ByStadium<T>(Func<Stadium, T> column) => [.. StadiumTable.All.Select(column)];

    /// <summary>The headline, with rays and a crown for the side at <paramref name="crowned"/>.</summary>
    private static Node Verdict(string text, Color color, float crowned) => Ui.Group(text).Inactive().With(
        Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.4f)).Sized(480).At(Anchor.Centre, crowned, PlayersHeight + 20).Spinning(24),
        Ui.Glyph(Icon.Crown, 64, Theme.Gold).At(Anchor.Centre, crowned, PlayersHeight + 122).SlidingIn(0, 40, 0.4f),
        Ui.Heading(text, 88, color).Outlined().Sized(380, 100).At(Anchor.Centre, 0, 280).PoppingIn());

    private static Node Players(Lineup lineup, float size) => Ui.Group("Players").Inactive().With(
        lineup.Presented(ours: true, size).CentredAt(Anchor.Centre, -SidesAt, PlayersHeight).SlidingIn(-120, 0),
        lineup.Presented(ours: false, size).CentredAt(Anchor.Centre, SidesAt, PlayersHeight).SlidingIn(120, 0));

    /// <summary>
    /// The returned card goes into the layout, while tile carries the parts that MatchResults is
    /// given: the amount, which reads "0" at first, the button that doubles it, and the motion made
    /// by Punch on the whole card.
    /// </summary>
    private static Image Tile(string name, Sprite currency, float delay, Action doubleIt, out RewardTile tile)
    {
        var card = Ui.Card(Tone.Quiet).Sized(270, 112).PoppingIn(delay).With(
            Ui.Picture(currency).Sized(64).At(Anchor.Left, 16),
            Ui.Text(name, 16, Theme.Mist).Aligned(Anchor.Left).Sized(90, 22).At(Anchor.Left, 94, 27),
            Ui.Heading("0", 46).Aligned(Anchor.Left).Sized(98, 56).At(Anchor.Left, 92, -10).As(out var amount),
            Ui.Pressable($"Double {name}", Shapes.Panel(Tone.Orange, 12)).Sized(62, 84).At(Anchor.Right, -12)
                .OnClick(doubleIt).As(out var button)
                .With(Ui.Glyph(Icon.PlayCircle, 28).At(Anchor.Top, 0, -10), Ui.Heading("×2", 30).FullWidth(36).At(Anchor.Bottom, 0, 6)));
        tile = new RewardTile(amount, button.Node, card.Punch(0.18f));
        return card;
    }

    /// <summary>
    /// Pieces of a currency to rain down on a win. They have no size until <see cref="ShowerDice"/> scatters them, so that
    /// nothing is painted for them ahead.
    /// </summary>
    private static Node Shower(Sprite currency, int count, List<Node> pieces)
    {
        // ToList is needed here. Without it the query would run once for AddRange and again for
        // With, each time making new pictures, and the pieces in the shared list would not be
        // those under the shower.
        var shower = Enumerable.Range(0, count).Select(_ => Ui.Picture(currency).Sized(0).Node).ToList();
        pieces.AddRange(shower);
        return Ui.Group("Shower").Inactive().With(shower);
    }

    private sealed record RewardTile(Label Amount, Node DoubleButton, Motion FlyIn);
}
