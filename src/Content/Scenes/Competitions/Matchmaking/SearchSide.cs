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

    public SearchSide(bool isHome, int players)
    {
        var tone = isHome ? Tone.Blue : Tone.Red;
        Card = Ui.Picture(ModeCard.Face(tone)).Sized(Width, Height);
        Seats = [.. Enumerable.Range(0, players).Select(place => AddSeat(isHome, place, players == 1 ? 0 : place - 0.5f))];
        Card.With(Showcase.Of(1.7f, 1.22f, Seats.Select(seat => seat.Parent)).Inset(0, 0, 0, PlateHeight));
    }

    public Image Card { get; }

    public IReadOnlyList<Seat> Seats { get; }

    private static Template[] Models(CastRole role) => [.. Cast.All.Select((cast, i) => new Template(cast.Name, () => Model(role, i)))];

    private static Figure Model(CastRole role, int character) => (SportChoice.Current.Sport, role) switch
    {
        (Sport.TableTennis, CastRole.Player) => Athletes.HumanFigure(character, Poses.RacketRaised),
        (Sport.TableTennis, _) => CharacterModels.Build(role, character, Poses.RacketRaised, hasRacket: true),
        _ => CharacterModels.Build(role, character, Poses.Confident, hasRacket: false),
    };

    /// <param name="isHome">Whether it is on the player's side.</param>
    /// <param name="place">0 for a side's first player.</param>
    /// <param name="across">From -0.5 for the left half of the card to 0.5 for the right; 0 takes all of it.</param>
    private Seat AddSeat(bool isHome, int place, float across)
    {
        var (portrait, name) = (Ui.Picture(Portraits.Unknown), Ui.Heading("SEARCHING", across == 0 ? 44 : 27));
        Card.With(across == 0
            ? [portrait.Sized(96).At(Anchor.BottomLeft, 22, 14), name.Aligned(Anchor.Left).Sized(300, 60).At(Anchor.BottomLeft, 136, 32)]
            : [portrait.Sized(70).At(Anchor.Bottom, across * Width / 2, 46), name.Sized(206, 36).At(Anchor.Bottom, across * Width / 2, 8)]);
        var stand = new Node("Stand").At(across * 0.88f, 0, 0).Turned(yaw: isHome ? 162 : 198);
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
