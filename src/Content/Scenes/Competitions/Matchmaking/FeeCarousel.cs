/*
 * Builds the page on which a tier is chosen from a sliding row of cards. Build makes a card for
 * each entry of Tiers and gives the cards, fees and prizes to a _Player_Search, which handles the
 * scrolling. The arrows move it by one step. PLAY asks it through GoOnLocation whether to go on,
 * and only a true answer calls the caller's confirmed action.
 */
using Homeground.Content.Scenes.Shell;
using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Content.Scenes.Competitions.Matchmaking;

/// <summary>The page on which the player picks a match tier by its entry fee and prize.</summary>
public static class FeeCarousel
{
    private const float CardWidth = 300;
    private const float Step = CardWidth + 50;

    /// <summary>
    /// The position in this array is the tier number: it sets a card's place, its fee and prize,
    /// and the height of its coin pile.
    /// </summary>
    private static readonly (string Name, int Fee, int Prize, Tone Tone)[] Tiers =
    [
        ("FRIENDLY", 0, 100, Tone.Green),
        ("CLUB", 250, 500, Tone.Blue),
        ("CITY", 500, 1000, Tone.Violet),
        ("MASTERS", 1000, 2000, Tone.Red),
        ("LEGENDS", 2500, 5000, Tone.Orange),
    ];

    /// <param name="confirmed">What follows once a tier that the player can afford has been stored.</param>
    public static Canvas Build(Action confirmed)
    {
        // Centres the row on 0: five tiers stand at -700, -350, 0, 350 and 700.
        var cards = Tiers.Select((_, tier) => Card(tier).At(Anchor.Centre, (tier - (Tiers.Length - 1) / 2f) * Step)).ToList();
        var content = Ui.Group("Tiers").With(cards);
        // The width is the distance between the centres of the first and last cards, 1400 for five
        // tiers, not the outer edges of the row.
        content.EnsureBox().OwnSize = new Vector2((Tiers.Length - 1) * Step, 0);
        // Built before the page because the carousel needs it too, hidden at first, and added to
        // the page last.
        var notEnough = NotEnoughDialog.Build().Node.Get<Canvas>();
        notEnough.SetShown(false);
        var page = Ui.Page("PICK YOUR STAKES", out var back,
            Ui.Group("Carousel").FullWidth(480).At(Anchor.Centre, 0, 66).With(content).As(out var view),
            Ui.IconButton("Previous", Icon.ChevronLeft).At(Anchor.Centre, -200, -222).Repeatable().As(out var previous),
            Ui.IconButton("Next", Icon.ChevronRight).At(Anchor.Centre, 200, -222).Repeatable().As(out var next),
            Ui.Button("PLAY", icon: Icon.Play).Sized(280, 68).At(Anchor.Centre, 0, -222).Keyed(Key.Enter).As(out var play));
        // Cards, fees and prizes are parallel lists taken from Tiers, so they must keep the same
        // order and length.
        var carousel = view.Add(new _Player_Search
        {
            Content = content,
            IsHorizontal = true,
            LerpContant = cards,
            ModeFees = [.. Tiers.Select(tier => tier.Fee)],
            ModePrizes = [.. Tiers.Select(tier => tier.Prize)],
            incButton = next.Node,
            decButton = previous.Node,
            NotEnoughCoinPanel = notEnough,
            snapSpeed = 10,
            inertiaCutoffMagnitude = 300,
        });
        (previous.Keys, next.Keys) = ([Key.Left], [Key.Right]);
        previous.OnClick(() => carousel.ButtScroll(-1));
        next.OnClick(() => carousel.ButtScroll(1));
        back.OnClick(() => Run.Current.Scenes.Load(SceneNumbers.Menu));
        // When GoOnLocation returns false, confirmed isn't called and the page stays open.
        play.OnClick(() =>
        {
            if (carousel.GoOnLocation())
                confirmed();
        });
        return page.With(WalletPills.Row(), notEnough);
    }

    /// <summary>
    /// The prize and fee labels start empty and are handed to _mode_Info; only the name and the
    /// pile are set here.
    /// </summary>
    private static _mode_Info Card(int tier) => Ui.Picture(ModeCard.Face(Tiers[tier].Tone)).Sized(CardWidth, 410).With(
        Ui.Heading(Tiers[tier].Name, 46).FullWidth(56, 16).At(Anchor.Top, 0, -16),
        Pile(rows: tier + 1),
        Ui.Heading("", 38, Theme.Gold).FullWidth(48, 16).At(Anchor.Bottom, 0, 60).As(out var prize),
        Ui.Text("", 20, Theme.Mist).FullWidth(30, 16).At(Anchor.Bottom, 0, 22).As(out var fee))
        .Node.Add(new _mode_Info { prizeText = prize, FeeText = fee });

    /// <summary>A pyramid of coins.</summary>
    private static Node Pile(int rows)
    {
        // Shrinks the coins as rows are added, so that the pile fits the card: one row gives 150,
        // five rows about 62 and a pile some 245 wide on a card of 300.
        var size = 150 / MathF.Pow(rows, 0.55f);
        // Row n holds n + 1 coins, so five rows make 15. Steps of 0.74 across and 0.46 down are
        // smaller than a coin, so they overlap, and lower rows come later to lie in front.
        return Ui.Group("Pile").Sized(0).At(Anchor.Centre, 0, 30).With(
            from row in Enumerable.Range(0, rows)
            from place in Enumerable.Range(0, row + 1)
            select Ui.Picture(Currencies.Coin).Sized(size)
                .At(Anchor.Centre, (place - row / 2f) * size * 0.74f, ((rows - 1) / 2f - row) * size * 0.46f));
    }
}
