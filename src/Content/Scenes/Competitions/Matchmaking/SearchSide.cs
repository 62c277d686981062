using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Content.Scenes.Competitions.Matchmaking;

/// <summary>One side of the opponent search: a card with a stand, a portrait and a name for each of its players.</summary>
public sealed class SearchSide
{
    private const float Width = 460;
    private const float Height = 540;
    private const float PlateHeight = 128;

    /// <param name="isHome">Whether it is the player's side.</param>
    /// <param name="picture">Shows the stands.</param>
    /// <param name="stands">For each player from the left, the node to appear under and what may appear there.</param>
    public SearchSide(bool isHome, INodeOwner picture, params IReadOnlyList<(Node Parent, IReadOnlyList<Template> Models)> stands)
    {
        Card = Face(isHome);
        Seats = [.. stands.Select((stand, place) => AddSeat(stand.Parent, stand.Models, Across(place, stands.Count)))];
        Card.With(picture.Inset(0, 0, 0, PlateHeight));
    }

    public Image Card { get; }

    public IReadOnlyList<Seat> Seats { get; }

    /// <summary>The card of a side, bare.</summary>
    internal static Image Face(bool isHome) => Ui.Picture(ModeCard.Face(isHome ? Tone.Blue : Tone.Red)).Sized(Width, Height);

    /// <summary>From -0.5 for the left half of the card to 0.5 for the right; 0 takes all of it.</summary>
    internal static float Across(int place, int players) => place - (players - 1) / 2f;

    private Seat AddSeat(Node stand, IReadOnlyList<Template> models, float across)
    {
        var (portrait, name) = (Ui.Picture(Portraits.Unknown), Ui.Heading("SEARCHING", across == 0 ? 44 : 27));
        Card.With(across == 0
            ? [portrait.Sized(96).At(Anchor.BottomLeft, 22, 14), name.Aligned(Anchor.Left).Sized(300, 60).At(Anchor.BottomLeft, 136, 32)]
            : [portrait.Sized(70).At(Anchor.Bottom, across * Width / 2, 46), name.Sized(206, 36).At(Anchor.Bottom, across * Width / 2, 8)]);
        var seat = new Seat(name, portrait, models, stand);
        var radar = Radar().Sized(across == 0 ? 220 : 150).At(Anchor.Centre, across * Width / 2, PlateHeight / 2);
        Card.With(radar).Having(new EveryFrame(() => radar.Active = !seat.IsFilled));
        return seat;
    }

    private static Node Radar()
    {
        var sweep = Ui.Ring(Color.White, 8);
        sweep.Fill = 0.28f;
        return Ui.Group("Radar").With(
            Ui.Picture(Shapes.Rounded(Shapes.FullyRound), Theme.Navy.WithAlpha(0.3f)),
            sweep.Spinning(1.1f),
            Ui.Picture(Shapes.Of(Icon.AccountSearch), Color.White.WithAlpha(0.85f)).Inset(38).Pulsing(0.08f));
    }
}
