/*
 * Builds three boards and their tabs, and a ToggleHandler that switches between them. BuildBoard
 * gives every board its own list node, which three parts share: the LeaderBoardManager gets it as
 * the parent for rows, the scroll view shows it, and the podium copies its first three rows. Row
 * makes both the list's rows and the player's fixed row, and styles a row when its Filled event
 * fires. The tabs call the handler and then take their look from its current index.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Leaderboards;

namespace Homeground.Content.Scenes.Rewards.Leaderboards;

/// <summary>The leaderboard panel: three boards under tabs, each a podium beside a list with the player's row below it.</summary>
public static class LeaderboardScreen
{
    private const float SideWidth = 440;
    private const float TabsHeight = 62;
    private const float RowHeight = 54;

    /// <summary>
    /// A board's position here is the index that its tab passes to the handler. The two flags go to
    /// every RankItem of the board; WORLD sets neither.
    /// </summary>
    private static readonly Board[] Boards =
    [
        new("LEAGUE", "BEST IN YOUR LEAGUE", Theme.Orange, IsLeague: true),
        new("COUNTRY", "BEST IN YOUR COUNTRY", Theme.Green, IsCountry: true),
        new("WORLD", "BEST IN THE WORLD", Theme.Violet),
    ];

    public static Template<ToggleHandler> Template { get; } = new("Leaderboards", Build);

    private static ToggleHandler Build()
    {
        var boards = Boards.Select(BuildBoard).ToList();
        // BuildBoard returns its boards inactive, so one has to be switched on for the page to
        // open with content.
        boards[0].Node.Active = true;
        var handler = new ToggleHandler { LeaderBoards = boards };
        var tabs = Boards.Select((board, i) => Ui.Tab(board.Tab).Sized(140, 48).OnClick(() => handler.SelectLeaderBoard(i))).ToList();
        // Tab faces follow the handler's index and not the click, so they stay right if the
        // selection changes in another way.
        return handler.Housed("LEADERBOARDS", [.. boards, Ui.Row(10).At(Anchor.TopLeft).With(tabs)]).Having(new EveryFrame(() =>
        {
            for (var i = 0; i < tabs.Count; i++)
                tabs[i].Node.Get<Image>().Sprite = Ui.TabFace(i == handler.currentLeaderBoard);
        }));
    }

    private static Canvas BuildBoard(Board board)
    {
        // The podium reads this node's children by position, so the first three must be the rows
        // of the first three places. Anything else put before them would shift the winners.
        var list = Ui.Column(6).FullWidth(0, 10).Node;
        var busy = Ui.Group("Updating").Sized(150, 24).At(Anchor.TopRight, -10).With(
            Ui.Glyph(Icon.Loading, 20, Theme.Lime).CentredAt(Anchor.Left, 18).Spinning(0.9f),
            Ui.Text("Updating...", 16, Theme.Lime).Aligned(Anchor.Left).Inset(36, 0, 0, 0));

        // The player's row lies outside the scrolled list: it stays in view and does not count as
        // a place. The list ends 54 + 20 = 74 above the bottom, which clears that row's height of
        // 62.
        return Ui.SubLayer($"{board.Tab} board").Inactive().With(
            RewardUi.LitCard(board.Light).FullHeight(SideWidth, TabsHeight / 2).At(Anchor.BottomLeft).FadingIn().With(
                Ui.Heading(board.Title, 32).FullWidth(40, 20).At(Anchor.Top, 0, -18),
                Podium.Build(list)),
            Ui.Group("List").Inset(SideWidth + 14, 0, -10, 0).With(
                Ui.Text("TOP 100", 16, Theme.Mist).Aligned(Anchor.Left).Sized(200, 24).At(Anchor.TopLeft, 24),
                busy,
                Ui.Scroll(list).Inset(0, 28, 0, RowHeight + 20),
                Row(board, isOverlay: true).FullWidth(RowHeight + 8, 10).At(Anchor.Bottom)))
            .Having(new LeaderBoardManager
            {
                RowTemplate = new Template<RankItem>("Rank", () => Row(board, isOverlay: false)),
                instantiateParent = list,
                Updating = busy,
            });
    }

    /// <summary>
    /// Builds one row, for the list or, with isOverlay, for the fixed place below it. Texts and
    /// pictures start blank, apart from an unknown portrait, until the RankItem fills them.
    /// </summary>
    private static RankItem Row(Board board, bool isOverlay)
    {
        var face = Ui.ListRow(RowHeight).SlidingIn(30, 0, isOverlay ? 0.12f : 0.05f).With(
            Ui.Picture(Shapes.Rounded(Shapes.FullyRound)).Sized(38).At(Anchor.Left, 29).As(out var medal),
            Ui.Heading("", 26).Sized(76, 34).At(Anchor.Left, 9).As(out var rank),
            Ui.Picture(Portraits.Unknown).Sized(44).At(Anchor.Left, 94).As(out var portrait),
            Ui.Picture(null).Sized(39, 26).At(Anchor.Left, 152).As(out var flag),
            Ui.Heading("", 24).Aligned(Anchor.Left).Inset(206, 0, 160, 0).As(out var name),
            RewardUi.Amount(Currencies.Coin, out var coins).At(Anchor.Right, -22));

        var row = face.Node.Add(new RankItem
        {
            RankText = rank,
            NameText = name,
            coinText = coins,
            Dp = portrait,
            countryFlage = flag,
            isLeagueWise = board.IsLeague,
            isCountryWise = board.IsCountry,
            IsOVerlayPlayer = isOverlay,
        });
        // Styling waits for Filled because IsPlayer and myindex depend on the row's data.
        row.Filled += () =>
        {
            if (row.IsPlayer)
                face.Sprite = RewardUi.OwnRow;
            // myindex counts from zero, and the bound also protects the lookup below. A rival at 0
            // gets the first place's medal with a navy number on it; the player at 0 gets the
            // own-row face and no medal.
            medal.Enabled = !row.IsPlayer && row.myindex < Honours.Places.Count;
            if (medal.Enabled)
                (medal.Tint, rank.Color) = (Honours.Places[row.myindex], Theme.Navy);
        };
        return row;
    }

    private sealed record Board(string Tab, string Title, Color Light, bool IsLeague = false, bool IsCountry = false);
}
