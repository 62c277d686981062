/*
 * Builds the screen on which the player leafs through the stadiums, asks to unlock or preview one,
 * and starts to play. Build makes a picture and a lock overlay for each row of StadiumTable, lays
 * them in a carousel, and hands the parts to a StadiumSelection, whose methods the buttons then
 * call. A callback run every frame keeps the pictures, their zoom and the padlock in step with the
 * chosen sport, the carousel and the PLAY button. CardsAhead stands apart from the page and makes
 * only an inactive group of card pictures.
 */
using Homeground.Game.Shell.Menu;
using Homeground.Game.Shell.Stadiums;

namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>The carousel of stadiums, with the fee and the prize of the one in the middle.</summary>
public static class StadiumPage
{
    private const float CardWidth = 600;
    private const float CardHeight = 375;
    /// <summary>
    /// Passed to the carousel and used again for the zoom of the cards, which divides the offset by
    /// width plus gap, 604. Both must use the same gap, or the largest card would drift away from
    /// the middle one.
    /// </summary>
    private const float CardGap = 4;

    /// <summary>Large enough that a stadium's place stays readable on the cards beside the middle one, which are drawn smaller.</summary>
    private const float CountSize = 20;

    /// <summary>Leaves the top right corner to the small banner.</summary>
    private const float WalletInset = 336;

    public static Template<StadiumSelection> Template { get; } = new("Stadiums", Build);

    /// <summary>
    /// The parts come first, then the selection that refers to them, and last the click handlers,
    /// since those call methods of the selection.
    /// </summary>
    private static StadiumSelection Build()
    {
        // Turned into a list because the overlays are walked three times: for the pictures, for
        // StadiumLock and for the unlock buttons. A lazy query would build new overlays on each
        // walk, and the buttons wired below would not be those on the screen.
        var locks = StadiumTable.All.Select(Lock).ToList();
        // The pictures start without a sprite. The callback at the end of this method gives them
        // one, and does so again each frame, because the list it reads depends on the sport chosen
        // at that moment.
        var pictures = locks.Select((overlay, i) => Ui.Picture(null).Sized(CardWidth, CardHeight).With(
            Ui.Picture(Shapes.Outline(20, 2), Color.White.WithAlpha(0.3f)),
            Ui.Badge($"{i + 1} / {Stadium.Count}", Tone.Glass, 92, CountSize).At(Anchor.TopLeft, 14, -14),
            overlay)).ToList();
        var carousel = Ui.Carousel(CardGap, pictures).FullWidth(CardHeight + 10).At(Anchor.Centre, 0, 118).Having(new MenuCarousel());
        var page = Ui.Page("STADIUM", out var back,
            carousel,
            carousel.PreviousButton = Arrow("Previous", Icon.ChevronLeft, Key.Left, -1).OnClick(carousel.Previous),
            carousel.NextButton = Arrow("Next", Icon.ChevronRight, Key.Right, 1).OnClick(carousel.Next),
            Ui.Card().Sized(1040, 150).At(Anchor.Centre, 0, -166).With(
                Ui.Heading("", 50).Aligned(Anchor.Left).Sized(500, 62).At(Anchor.TopLeft, 32, -14).As(out var name),
                Ui.Row().At(Anchor.BottomLeft, 30, 20).With(
                    Ui.Pill(Currencies.Coin, out var fee, 236),
                    Ui.Pill(Currencies.Coin, out var prize, 236)),
                Ui.Button("PREVIEW", Tone.Blue, Icon.Eye).Sized(190, 76).At(Anchor.Right, -286).As(out var preview),
                Ui.Button("PLAY", icon: Icon.Play).Sized(240, 76).At(Anchor.Right, -30).Keyed(Key.Enter).As(out var play)
                    .With(Ui.Glyph(Icon.Lock, 40, Theme.Navy).As(out var padlock))));
        var offer = FansOffer(out var decline);
        var selection = page.With(Ui.Row(10).At(Anchor.TopRight, -WalletInset, -26).With(WalletPills.Coins(), WalletPills.Fans()), offer)
            .Node.Add(new StadiumSelection
            {
                Stadiums = StadiumTable.All,
                StadiumLock = [.. locks.Select(overlay => overlay.Node)],
                Carousel = carousel,
                StadiumNameText = name,
                StadiumEntryFeeText = fee,
                StadiumPrizesText = prize,
                Playutton = play,
                DoubleRewardsPanel = offer.Node,
            });
        prize.Color = Theme.Gold;
        // Each turn of the loop has its own index, so every unlock button keeps the number of its
        // own stadium.
        foreach (var (index, overlay) in locks.Index())
            overlay.Node.GetBelow<Button>().OnClick(() => selection.BuyByCoins(index));
        back.OnClick(selection.Back);
        preview.OnClick(selection.Preview);
        play.OnClick(selection.DeductStadiumFee);
        decline.OnClick(selection.NotNowFans);
        return selection.Having(new CardsInReach(carousel, new(CardWidth, CardHeight)), new EveryFrame(() =>
        {
            // The padlock has no state of its own: it shows exactly while PLAY cannot be pressed.
            padlock.Enabled = !play.Interactable;
            for (var i = 0; i < pictures.Count; i++)
            {
                // Distance from the middle, counted in cards and capped at one. At offset 302,
                // halfway between the first two, both are 0.5 away and drawn at 0.92, while the
                // third is 1.5 away, capped to 1 and drawn at 0.84.
                var away = Maths.Saturate(MathF.Abs(i - carousel.Offset / (CardWidth + CardGap)));
                (pictures[i].Sprite, pictures[i].Box.Zoom) = (StadiumPictures.All[i], 1 - 0.16f * away);
            }
        }));
    }

    /// <summary>
    /// The stadium cards that the carousel opens on, switched off, to be painted with the menu: a card takes longer to paint
    /// than a picture may. They are the stadium last chosen and those beside it, in both sports, since the player may switch
    /// before opening the carousel; the cards further on are painted while the carousel rests (<see cref="CardsInReach"/>).
    /// </summary>
    public static Node CardsAhead()
    {
        var chosen = Run.Current.Prefs.GetIndex(PrefKeys.StadiumIndex, Stadium.Count);
        // At either end of the list there is only one neighbour: a choice of 0 gives stadiums 0
        // and 1 in each sport, four pictures in all, where a choice in the middle gives six.
        var opening = new[] { Sport.Football, Sport.TableTennis }
            .SelectMany(sport => StadiumPictures.Of(sport).Where((_, stadium) => Math.Abs(stadium - chosen) <= 1));
        return Ui.Group("Stadium cards").Inactive().Having(new PaintedAhead())
            .With(opening.Select(card => Ui.Picture(card).Sized(CardWidth, CardHeight)));
    }

    /// <summary>
    /// A side of -1 or 1 puts the centre of the button 324 from the middle, 24 beyond the edge of
    /// the middle card. The height of 118 repeats that of the carousel, so the two must be moved
    /// together.
    /// </summary>
    private static Button Arrow(string name, Icon icon, Key key, float side)
    {
        var arrow = Ui.IconButton(name, icon, Tone.Light).At(Anchor.Centre, side * (CardWidth / 2 + 24), 118).Repeatable();
        arrow.Keys = [key];
        return arrow;
    }

    /// <summary>
    /// Build looks up the button below this overlay by its type alone, to wire it to the purchase.
    /// A second button added here could be the one it finds.
    /// </summary>
    private static Image Lock(Stadium stadium) => Ui.Picture(Shapes.Rounded(20), Theme.Shade.WithAlpha(0.5f)).Named("Lock").With(
        Ui.Glyph(Icon.Lock, 84).At(Anchor.Centre, 0, 62),
        Ui.Heading("FANS NEEDED", 26).Outlined().Sized(300, 34).At(Anchor.Centre, 0, -6),
        Ui.PriceButton("Unlock", Currencies.Fans, $"{stadium.FansNeeded}", Tone.Quiet).At(Anchor.Centre, 0, -58));

    /// <summary>
    /// Built inactive, before the selection exists. WATCH can be wired here since its handler is
    /// static, but NOT NOW needs the selection itself, so that button is handed out for Build to
    /// wire.
    /// </summary>
    private static Canvas FansOffer(out Button decline) => Ui.Dialog("DOUBLE YOUR FANS?", 580, 420,
        Ui.Picture(Shapes.Rays, Theme.Pink.WithAlpha(0.35f)).Sized(190).CentredAt(Anchor.Top, 0, -160).Spinning(16),
        Ui.Picture(Currencies.Fans).Sized(120).CentredAt(Anchor.Top, -30, -158),
        Ui.Heading("x2", 72, Theme.Gold).Outlined().Sized(100, 80).CentredAt(Anchor.Top, 78, -170).Pulsing(0.1f),
        Ui.Paragraph("Watch a short video, and your next table tennis result brings twice as many fans.").Inset(56, 238, 56, 110),
        Ui.Row(16).At(Anchor.Bottom, 0, 30).With(
            Ui.Button("WATCH", Tone.Orange, Icon.PlayCircle).OnClick(StadiumSelection.CallRewardDoublesFans),
            decline = Ui.Button("NOT NOW").Keyed(Key.Enter, Key.Escape))).Inactive();
}
