/*
 * Builds the league page around a LeagueManager: the side card, a table of twenty reusable rows
 * and the promotion pop-up. The manager receives the rows, labels and pictures and supplies the
 * league and the player's row. A per-frame step carries its state to the parts it does not hold
 * itself, namely the crests, the side card's colours, the large place figure and the rivals'
 * sliding. Division.All gives the names, crests and road, so one league index serves them all.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.League;

namespace Homeground.Content.Scenes.Rewards.League;

/// <summary>The league panel: the player's crest and the road ahead, beside the table.</summary>
public static class LeagueScreen
{
    /// <summary>
    /// Sets both the number of rows built and the "/ 20" beside the player's place.
    /// </summary>
    private const int RowCount = 20;
    private const float SideWidth = 340;

    public static Template<LeagueManager> Template { get; } = new("League", Build);

    private static LeagueManager Build()
    {
        // The list must be made once, because the layout and the manager have to hold the same
        // rows.
        var rows = Enumerable.Range(0, RowCount).Select(_ => LeagueRows.Row()).ToList();

        // The padding makes room for the captions above, and keeps the last row in view where the climb begins.
        var layout = Ui.Grid(1, LeagueRows.Gap, LeagueRows.CaptionsHeight + LeagueRows.Gap).FullWidth(0, 18).With(rows);
        var table = Ui.Scroll(layout).Inset(0, 4, 0, 0);
        var side = SideCard(out var name, out var place, out var showLeague);
        var popup = PromotionPopup(out var newName, out var newCrest);
        var chime = side.Node.Add(new Speaker { Sound = UiSounds.Success, Volume = 0.6f });
        // The manager gets this punch as Landing; the chime hangs on its completion, so it sounds
        // when the punch ends and not when it starts.
        var landing = place.Punch(0.4f);
        landing.Completed = chime.Play;

        var league = new LeagueManager
        {
            leagueitemsList = rows,
            leaguescrollrect = table,
            _verticleLayoutGroup = layout,
            leagueNames = [.. Division.All.Select(league => $"{league.Name.ToUpperInvariant()} LEAGUE")],
            leagueNameText = name,
            promotionPopup = popup.Node,
            PopleagueNameText = newName,
            NamesList = Rivals.Names,
            dpList = Rivals.Pictures,
            Dummydp = Portraits.Unknown,
            playerItemSprite = RewardUi.OwnRow,
            RivalItemSprite = LeagueRows.RivalFace,
            Landing = landing,
        };
        // The captions are a sibling of the scroll view and not part of it, so they stay put while
        // the rows move.
        return league.Housed("LEAGUE", side, Ui.Group("Table").Inset(SideWidth + 8, 0, -18, 0).With(table, LeagueRows.Captions()))
            .With(popup)
            .Having(new EveryFrame(() =>
            {
                LeagueRows.MakeWay(league);
                // CurrentLeague indexes Division.All directly here and below, so it must stay
                // between 0 and 5.
                showLeague(league.CurrentLeague);
                newCrest.Sprite = Division.All[league.CurrentLeague].Crest;
                // Takes the place from the row's own text, so the two agree even during a climb;
                // "7." becomes "7".
                place.Text = league.PlayerRow.RankText.Text.TrimEnd('.');
            }));
    }

    /// <summary>
    /// Returns the card with its two labels and a delegate that recolours it, which keeps the
    /// crest, rays and road private to this method.
    /// </summary>
    private static Image SideCard(out Label name, out Label place, out Action<int> showLeague)
    {
        var road = Division.All.Select(league => Ui.Picture(league.Crest).Sized(50, 44)).ToList();
        // The numbers come from the manager's constants, so the text follows a change of the
        // rules.
        var rule = $"Every visit moves you up. Hold a place in the top {LeagueManager.PromotionPlaces} and come back "
            + $"{LeagueManager.WindowHours} hours after your last visit to be promoted.";
        // The inner group keeps the body height of 560 inside a card that stretches, so the
        // spacing holds on a taller screen.
        var card = Ui.Card().FullHeight(SideWidth).At(Anchor.Left).With(Ui.Group().Sized(SideWidth, RewardUi.BodyHeight).With(
            Ui.Picture(Shapes.Rays).Sized(310).Faded(0.4f).CentredAt(Anchor.Top, 0, -136).Spinning(40).As(out var rays),
            Ui.Picture(null).Sized(256, 208).At(Anchor.Top, 0, -28).PoppingIn(0.1f).As(out var crest),
            name = Ui.Heading("", 40).FullWidth(48, 20).At(Anchor.Top, 0, -244),
            Ui.Well(14).FullWidth(72, 24).At(Anchor.Top, 0, -304).With(
                Ui.Text("YOUR PLACE", 16, Theme.Mist).Aligned(Anchor.Left).Inset(22, 0, 150, 0),
                place = Ui.Heading("", 52, Theme.Lime).Sized(70, 60).At(Anchor.Right, -72),
                Ui.Heading($"/ {RowCount}", 26, Theme.Mist).Aligned(Anchor.Left).Sized(56, 32).At(Anchor.Right, -14, -8)),
            Ui.Row(0).At(Anchor.Top, 0, -394).With(road),
            Ui.Paragraph(rule, 16).FullWidth(90, 20).At(Anchor.Bottom, 0, 18)));

        showLeague = current =>
        {
            var league = Division.All[current];
            (card.Sprite, crest.Sprite, rays.Tint) = (RewardUi.LitFace(league.Metal), league.Crest, league.Metal);
            // The current league is full and enlarged, those passed are slightly faded and those
            // ahead faint. With current = 2, Bronze and Silver get 0.9, Gold gets 1 at zoom 1.25,
            // and the other three get 0.4.
            foreach (var (i, step) in road.Index())
                (step.Box.Alpha, step.Box.Zoom) = i == current ? (1, 1.25f) : (i < current ? 0.9f : 0.4f, 0.9f);
        };
        return card;
    }

    private static Canvas PromotionPopup(out Label name, out Image crest)
    {
        var popup = RewardUi.Fanfare("Promotion", Ui.Heading("PROMOTED!", 54), Tone.Green, Ui.Button("CONTINUE").As(out var accept),
            crest = Ui.Picture(null).Sized(340, 276).At(Anchor.Centre, 0, 52).PoppingIn(0.15f),
            Ui.Text("Welcome to the", 20, Theme.Mist).Sized(400, 28).At(Anchor.Centre, 0, -112).FadingIn(0.3f),
            name = Ui.Heading("", 60).Sized(640, 70).At(Anchor.Centre, 0, -160).SlidingIn(0, -20, 0.3f));
        // Only hides the pop-up, since the manager keeps its node and can show it again.
        accept.OnClick(() => popup.Node.Active = false);
        return popup.Inactive();
    }
}
