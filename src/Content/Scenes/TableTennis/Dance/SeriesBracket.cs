/*
 * Lays out a knockout bracket for eight and the booths that film its entrants. The constructor
 * fills the booths first, since Booth appends the spots and pictures that the bottom row of
 * portraits then reads by seat. Place turns a round and seat into a position, and everything on
 * the bracket goes through it, so lines, portraits, stops and marker stay aligned.
 */
using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Dance;

/// <summary>The pyramid of a series' eight entrants, each with a live portrait.</summary>
public sealed class SeriesBracket
{
    /// <summary>
    /// Place and Lines follow this number, but Grounds needs a colour for each entrant, and the
    /// constructor's literal counts of rounds and winners assume eight.
    /// </summary>
    private const int Entrants = 8;
    private const float Width = 1120;
    private const float RowHeight = 152;
    private const float PortraitSize = 96;

    private static readonly Color[] Grounds =
        [Theme.Lime, Theme.Cyan, Theme.Gold, Theme.Pink, Theme.Green, Theme.Orange, Theme.Violet, Theme.Mist];
    private static readonly Sprite Undecided = Shapes.Of(Icon.Help);

    private readonly List<Node> spots = [];
    private readonly List<Sprite> pictures = [];

    public SeriesBracket()
    {
        Root = Ui.Group("Bracket").Sized(Width, 3 * RowHeight).At(Anchor.Centre, 0, -42);
        for (var seat = 0; seat < Entrants; seat++)
            Booths.With(Booth(seat));
        // The shift gives 4, 2 and 1 pairs in the three rounds.
        for (var round = 0; round < 3; round++)
        {
            for (var pair = 0; pair < Entrants >> (round + 1); pair++)
                Root.With(Lines(round, pair));
        }

        for (var seat = 0; seat < Entrants; seat++)
            Portrait(0, seat).Sprite = pictures[seat];
        // Indices 0 to 3 are the second row and 4 and 5 the finalists. Each call also adds the
        // portrait to Root.
        Winners = [.. Enumerable.Range(0, 4).Select(seat => Portrait(1, seat)), Portrait(2, 0), Portrait(2, 1)];
        // Empty points at seat 0 of each round, at x = -490, -420 and -280; the marker starts on
        // the first.
        Stops = [.. Enumerable.Range(0, 3).Select(round => Root.Attach(Seated(Ui.Group("Stop"), round, 0).Sized(0)))];
        Marker = Root.Attach(Seated(Ui.Frame().Sized(PortraitSize + 18), 0, 0)
            .With(Ui.Badge("YOU", Tone.Main, 64).CentredAt(Anchor.Bottom))).Node;
        // Seat 0.5 falls midway between the two finalists, at x = 0.
        Root.With(Seated(Ui.Card(Tone.Gold, Shapes.FullyRound).Sized(92), 2, 0.5f).With(Ui.Glyph(Icon.Trophy, 58, Theme.Navy)).Pulsing());
    }

    public Node Root { get; }

    /// <summary>Where the portraits are taken. The entrants are dressed there before the bracket is shown.</summary>
    public Node Booths { get; } = new("Booths");
    public IReadOnlyList<Node> Spots => spots;
    public IReadOnlyList<Sprite> Pictures => pictures;
    public IReadOnlyList<Image> Winners { get; }
    public IReadOnlyList<Node> Stops { get; }
    public Node Marker { get; }

    /// <summary>
    /// Centres each seat in its share of the width: seat 0 of 8 gives (0.0625 - 0.5) * 1120 = -490.
    /// Row 1 lies at height 0.
    /// </summary>
    private static Vector2 Place(int round, float seat) =>
        new(((seat + 0.5f) / (Entrants >> round) - 0.5f) * Width, (round - 1) * RowHeight);

    private static T Seated<T>(T widget, int round, float seat) where T : INodeOwner =>
        widget.CentredAt(Anchor.Centre, Place(round, seat).X, Place(round, seat).Y);

    /// <summary>Joins two neighbours, and leads up to the seat of their winner.</summary>
    private static Node Lines(int round, int pair)
    {
        var span = Width / (Entrants >> round);
        // Seat 2 * pair + 0.5 is the middle of the pair and also the x of the winner's seat: pair
        // 1 of round 0 and seat 1 of round 1 are both at -140.
        var lines = Seated(Ui.Group("Lines").Sized(span, RowHeight), round, 2 * pair + 0.5f).With(Ui.Fill(Theme.Mist).Sized(span, 4));
        // The riser spans one row up to the winner's seat; the final has no row above it, so it
        // gets none.
        return round == 2 ? lines : lines.With(Ui.Fill(Theme.Mist).Sized(4, RowHeight).At(Anchor.Centre, 0, RowHeight / 2));
    }

    private Node Booth(int seat)
    {
        // Appended and then read back by seat, so Booth must run once per seat, in order from 0.
        spots.Add(new Node("Spot").Turned(yaw: 190));
        var picture = new CameraPicture($"Entrant {seat}");
        pictures.Add(picture);
        return new Node("Booth").Having(new Studio()).With(
            spots[seat],
            new Node("Camera").At(0, 0.895f * Athletes.Height, -5).Add(
                new Camera { FieldOfView = 21, Picture = picture, Background = Grounds[seat].Darker(0.2f) }));
    }

    private Image Portrait(int round, int seat)
    {
        Root.With(Seated(Ui.Card(Tone.Quiet, 10).Sized(PortraitSize + 10), round, seat)
            .With(Ui.Picture(Undecided).Inset(5).As(out var image)));
        // Returns the inner picture, not its card, so that callers can swap the question mark for
        // an entrant.
        return image;
    }
}
