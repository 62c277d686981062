using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.Shell;
using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Content.Scenes.Competitions.Matchmaking;

/// <summary>One side of the opponent search: a card with a model, a portrait and a name for each of its players.</summary>
public sealed class SearchSide
{
    private const float Width = 460;
    private const float Height = 540;
    private const float PlateHeight = 128;

    private readonly Sprite? piece;

    /// <param name="isHome">Whether it is the player's side.</param>
    /// <param name="players">How many play on it.</param>
    /// <param name="piece">In a board game, the side's piece, which is shown in place of a model.</param>
    public SearchSide(bool isHome, int players, Sprite? piece)
    {
        this.piece = piece;
        var tone = isHome ? Tone.Blue : Tone.Red;
        Card = Ui.Picture(ModeCard.Face(tone)).Sized(Width, Height);
        Seats = [.. Enumerable.Range(0, players).Select(place => AddSeat(isHome, place, players == 1 ? 0 : place - 0.5f))];
        var stands = Seats.Select(seat => seat.Parent);
        Card.With((piece is null ? Showcase.Of(1.7f, 1.22f, stands).Node : Ui.Group().With(stands)).Inset(0, 0, 0, PlateHeight));
    }

    public Image Card { get; }

    public IReadOnlyList<Seat> Seats { get; }

    private static Node Piece(Sprite piece) => Ui.Group().Sized(270).PoppingIn().With(
        Ui.Picture(Shapes.Glow, Theme.Shade.WithAlpha(0.8f)).Sized(400).At(Anchor.Centre, 8, -16),
        Ui.Picture(piece).Pulsing(0.03f, 2));

    private static Figure Model(CastRole role, int character) => (SportChoice.Current.Sport, role) switch
    {
        (Sport.TableTennis, CastRole.Player) => Athletes.HumanFigure(character, Poses.RacketRaised),
        (Sport.TableTennis, _) => CharacterModels.Build(role, character, Poses.RacketRaised, hasRacket: true),
        _ => CharacterModels.Build(role, character, Poses.Confident, hasRacket: false),
    };

    private Template[] Models(CastRole role) =>
        [.. Cast.All.Select((cast, i) => new Template(cast.Name, () => piece is null ? Model(role, i) : Piece(piece)))];

    /// <param name="isHome">Whether it is on the player's side.</param>
    /// <param name="place">0 for a side's first player.</param>
    /// <param name="across">From -0.5 for the left half of the card to 0.5 for the right; 0 takes all of it.</param>
    private Seat AddSeat(bool isHome, int place, float across)
    {
        var (portrait, name) = (Ui.Picture(Portraits.Unknown), Ui.Heading("SEARCHING", across == 0 ? 44 : 27));
        Card.With(across == 0
            ? [portrait.Sized(96).At(Anchor.BottomLeft, 22, 14), name.Aligned(Anchor.Left).Sized(300, 60).At(Anchor.BottomLeft, 136, 32)]
            : [portrait.Sized(70).At(Anchor.Bottom, across * Width / 2, 46), name.Sized(206, 36).At(Anchor.Bottom, across * Width / 2, 8)]);
        var stand = piece is null ? new Node("Stand").At(across * 0.88f, 0, 0).Turned(yaw: isHome ? 162 : 198) : Ui.Group("Stand");
        var seat = new Seat(name, portrait, Models(!isHome ? CastRole.Rival : place == 0 ? CastRole.Player : CastRole.Partner), stand);
        var radar = Radar().Sized(across == 0 ? 220 : 150).At(Anchor.Centre, across * Width / 2, PlateHeight / 2);
        var arrival = 0f;
        Card.With(radar).Having(new EveryFrame(() =>
        {
            radar.Active = !seat.IsFilled;
            arrival = Maths.Approach(arrival, seat.IsFilled ? 1 : 0, 0.05f);
            stand.LocalPosition = stand.LocalPosition with { Y = 1.8f * (Ease.OutCubic(arrival) - 1) };
        }));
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
