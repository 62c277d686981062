using Homeground.Content.Scenes.Shell.Stadiums;
using Homeground.Game.Competitions.Matchmaking;
using Homeground.Game.Shell.Helpers;
using Homeground.Game.Shell.Stadiums;

namespace Homeground.Content.Scenes.Competitions.Matchmaking;

/// <summary>The opponent search: two sides that face each other, with the stakes between them.</summary>
public static class SearchScreen
{
    /// <summary>Over the results screen and its pop-ups, which also open the search, and under the loading overlay.</summary>
    private const int Order = UiOrder.Dialog + 5;
    private const float SideOffset = 372;

    /// <summary>Just wide enough for the longest title, so that it keeps clear of a banner in the top corner.</summary>
    private const float TitleWidth = 430;

    /// <summary>The flying stakes move 50 units a second, so their track is laid out small and drawn enlarged.</summary>
    private const float TrackScale = 6;

    private static readonly Sound Searching = Synth.Loop("Searching", 0.96f, 0.16f, synth =>
    {
        foreach (var (step, note) in new[] { 72, 76, 79, 76, 74, 77, 81, 77 }.Index())
            synth.Tone(step * 0.12f, 0.16f, Synth.Note(note), 1);
    });

    private static readonly PaintedSprite Star = PaintedSprite.Fitted("Star", 24, 24, sketch =>
        sketch.Icon(Icon.Star, 12, 12, 26, Ink.Vertical(2, 22, Tone.Gold.Top, Tone.Gold.Bottom)));

    public static Template<_Matching> Singles { get; } = new("Opponent search", () =>
        OverTheStadium(SearchFigures.Side(CastRole.Player), SearchFigures.Side(CastRole.Rival)));

    public static Template<_Matching> Doubles { get; } = new("Doubles search", () =>
        OverTheStadium(SearchFigures.Side(CastRole.Player, CastRole.Partner), SearchFigures.Side(CastRole.Rival, CastRole.SecondRival)));

    /// <summary>A search whose stakes are counted in <paramref name="token"/>.</summary>
    internal static _Matching Build(SearchSide mine, SearchSide theirs, Sprite token)
    {
        var screen = Cover("Search").With(
            Ui.Heading("", 44).Sized(TitleWidth, 56).At(Anchor.Top, 0, -20).As(out var title),
            mine.Card.At(Anchor.Centre, -SideOffset, -14).SlidingIn(-200, 0),
            theirs.Card.At(Anchor.Centre, SideOffset, -14).SlidingIn(200, 0),
            Ui.Picture(Shapes.Glow, Theme.Lime.WithAlpha(0.3f)).Sized(290).At(Anchor.Centre, 0, 76),
            Ui.Heading("VS", 150, Theme.Lime).Outlined().Sized(230, 170).At(Anchor.Centre, -4, 76).PoppingIn(0.25f).As(out var versus),
            FlyingStakes(token).At(Anchor.Centre, 0, -130),
            Ui.Card(Tone.Glass).Sized(190, 104).At(Anchor.Centre, 0, -120).PoppingIn(0.35f).With(
                Ui.Heading("AT STAKE", 20, Theme.Mist).FullWidth(26).At(Anchor.Top, 0, -10),
                Ui.Picture(token).Sized(44).At(Anchor.BottomLeft, 24, 16),
                Ui.Heading("", 46, Theme.Gold).Sized(104, 56).At(Anchor.BottomLeft, 70, 10).As(out var pot)));
        var search = screen.Node.Add(new _Matching
        {
            Player1BitText = Stake(mine, token),
            Player2BitText = Stake(theirs, token),
            TotalBitText = pot,
            MyTeam = mine.Seats,
            OpponentTeam = theirs.Seats,
            OtherPlayersName = Rivals.Names,
            OtherPlayersSprites = Rivals.Pictures,
            tempOtherPlayerSprite = Portraits.Unknown,
            audiosource = screen.Node.Add(new Speaker()),
            searchingSound = Searching,
            matchdonSoun = UiSounds.Success,
            WooshClip = UiSounds.Whoosh,
        });
        versus.Node.Get<Motion>().Completed = search.WooshSound;
        var looking = mine.Seats.Count == 1 ? "FINDING AN OPPONENT" : "FINDING PLAYERS";
        return search.Having(new EveryFrame(() => title.Text = search.HasFoundEveryone ? "MATCH FOUND!" : looking));
    }

    /// <summary>
    /// What a search opened from the menu shows that takes longest to paint, switched off so that it is painted with the
    /// menu's art: the backdrop, a whole screen of landscape, and the cards of the two sides. The backdrop is that of the
    /// stadium last chosen; a stadium chosen anew is painted as the search opens.
    /// </summary>
    public static Canvas Ahead()
    {
        var cover = Cover("Search ahead").With(SearchSide.Face(isHome: true), SearchSide.Face(isHome: false));
        cover.Node.GetBelow<Image>().Sprite = Run.Current.Prefs.GetItem(PrefKeys.StadiumIndex, StadiumPictures.Backdrops);
        cover.Node.Add(new PaintedAhead());
        return cover.Inactive();
    }

    /// <summary>The screen under the search, whose picture is the backdrop.</summary>
    private static Canvas Cover(string name) => Ui.Cover(name, Order).LaidOutAcross(Display.Reference.X);

    /// <summary>Its stakes are neither charged nor paid, so they are stars and not coins.</summary>
    private static _Matching OverTheStadium(SearchSide mine, SearchSide theirs)
    {
        var search = Build(mine, theirs, Star);
        return search.Having(new bgselection { AllBG = StadiumPictures.Backdrops, bgImage = search.Node.GetBelow<Image>() });
    }

    private static Label Stake(SearchSide side, Sprite token)
    {
        side.Card.With(Ui.Pill(token, out var amount, 112).CentredAt(Anchor.Top));
        return amount;
    }

    /// <summary>Tokens that leave both sides and end behind the pot.</summary>
    private static Node FlyingStakes(Sprite token) =>
        Ui.Group("Stakes").Sized(0).Scaled(TrackScale).With(Enumerable.Range(0, 12).Select(i => FlyingStake(token, i)));

    private static Image FlyingStake(Sprite token, int index)
    {
        var side = index % 2 * 2 - 1;
        var flight = new CoinsAnimation { path = [new(side * 16, 9, 0), default], StartDelay = 0.8f + index / 2 * 0.12f };
        return Ui.Picture(token).Sized(34).Scaled(1 / TrackScale).At(Anchor.Centre, side * 22, 12)
            .FadingIn(flight.StartDelay).Having(flight);
    }
}
