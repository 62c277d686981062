/*
 * Lays out a knockout bracket for sixteen places and gathers its parts for the tournament's rules.
 * The constructor builds each side through Half, which sets out slots and connecting lines by the
 * positions that Place works out, and puts them in Data beside the looks and colours. A slot's
 * state is carried by its sprite: a callback on each frame reads the sprite back and derives the
 * name's colour, the fading and the greying from it. The sprites in Data must therefore be the
 * very ones that the callback compares with.
 */
using Homeground.Game.Competitions.Tournament;
using Homeground.Game.Shell;

namespace Homeground.Content.Scenes.Competitions.Tournament;

/// <summary>The bracket itself: two halves of slots and lines that close in on the final from left and right.</summary>
public sealed class BracketBoard
{
    /// <summary>
    /// Caps the pool of names handed to the tournament, not the places: the first round has 2 × 8 =
    /// 16 slots.
    /// </summary>
    private const int Entrants = 50;
    private const float SlotWidth = 160;
    private const float SlotHeight = 44;
    private const float RowPitch = 62;
    private const float LineWidth = 4;
    private const float PortraitSize = 36;

    /// <summary>How far from the middle the slots of each round are.</summary>
    private static readonly float[] ColumnX = [540, 366, 226, 114];

    private static readonly Color IdleLine = Color.Rgb(0x34497F);
    private static readonly Color PlayerLine = new(1, 0.92156863f, 0.015686275f);
    private static readonly Sprite Empty = Shapes.Panel(Tone.Quiet, 12);
    private static readonly Sprite Out = Shapes.Panel(new Tone(Color.Rgb(0x7E2740), Color.Rgb(0x4E1730), Color.White), 12);
    private static readonly Sprite Player = Shapes.Panel(Tone.Gold, 12);
    private static readonly Sprite Through = Shapes.Panel(Tone.Green, 12);

    /// <summary>
    /// The path runs level from the earlier slot, rounds a 14-unit bend and then goes up or down to
    /// the later one. The two flags give four shapes, which lines that turn the same way share. The
    /// stroke is white so that each line's tint decides its colour.
    /// </summary>
    private static readonly Memo<(bool Rightward, bool Downward), PaintedSprite> Elbows = new(way => new PaintedSprite("Line", sketch =>
    {
        var (fromX, toX) = way.Rightward ? (0, sketch.Width) : (sketch.Width, 0f);
        var (fromY, toY) = way.Downward ? (0, sketch.Height) : (sketch.Height, 0f);
        var (bendX, bendY) = (toX + (way.Rightward ? -14 : 14), fromY + (way.Downward ? 14 : -14));
        sketch.Path($"M{fromX} {fromY}H{bendX}Q{toX} {fromY} {toX} {bendY}V{toY}", Ink.Stroke(Color.White, LineWidth));
    })
    { Bleed = LineWidth });

    private readonly Node lines = Ui.Group("Lines");
    private readonly Node slots = Ui.Group("Slots");

    public BracketBoard()
    {
        // The player's own picture from the start, so that it is painted with the scene rather than after the first match.
        Portrait = Ui.Picture(MainMenu.DpSprite ?? Portraits.Unknown).Inset(3);
        // The group has no size, so when it sits on a slot's centre the picture lies at 18 - 80 =
        // -62, which is 18 in from the slot's left edge.
        var marker = Ui.Group("Player marker").Sized(0).Inactive().With(
            Ui.Picture(Shapes.Rounded(Shapes.FullyRound)).Sized(52).At(Anchor.Centre, 18 - SlotWidth / 2).Pulsing(0.08f).With(Portrait));
        // Half also attaches what it makes to the lines and slots groups, so this comes before the
        // marker joins the slots below. The marker then follows them among the group's children.
        Data = new TournamentData
        {
            TeamNames = [.. Rivals.Names.Take(Entrants)],
            Portraits = Rivals.Names.Zip(Rivals.Pictures).ToDictionary(rival => rival.First, Sprite (rival) => rival.Second),
            Green = Through,
            Red = Out,
            Yellow = Player,
            WinnerLineColor = new Color(0, 1, 0),
            PlayerLineColor = PlayerLine,
            myPlayerIcon = marker,
            Halves = [Half(side: -1), Half(side: 1)],
        };
        Node = Ui.Group("Board").Sized(1240, 500).With(Headings(-1)).With(Headings(1)).With(lines, slots.With(marker), Looks(Portrait.Sprite!));
    }

    public Node Node { get; }

    public TournamentData Data { get; }

    /// <summary>The player's picture on the marker.</summary>
    public Image Portrait { get; }

    /// <summary>
    /// Halves with each round: 8, 4, 2, 1 for rounds 0 to 3.
    /// </summary>
    private static int SlotCount(int round) => 8 >> round;

    /// <summary>
    /// The looks that a slot takes as the rounds are decided, and the player's picture as a slot shows it, switched off, so
    /// that they are painted with the bracket rather than as a slot first takes them.
    /// </summary>
    private static Node Looks(Sprite player) => Ui.Group("Slot looks").Inactive()
        .With(new[] { Player, Out, Through }.Select(look => Ui.Picture(look).Sized(SlotWidth, SlotHeight)))
        .With(Ui.Picture(player).Sized(PortraitSize));

    /// <summary>
    /// Doubling the pitch each round puts a slot midway between the two that feed it. In round 0,
    /// slots 0 and 1 lie at 3.5 × 62 = 217 and 2.5 × 62 = 155; in round 1, slot 0 lies at 1.5 × 124
    /// = 186.
    /// </summary>
    private static Vector2 Place(int side, int round, int slot) =>
        new(side * ColumnX[round], ((SlotCount(round) - 1) / 2f - slot) * RowPitch * (1 << round));

    private static IEnumerable<Label> Headings(int side) => new[] { "ROUND OF 16", "QUARTER-FINAL", "SEMI-FINAL" }.Select((title, round) =>
        Ui.Heading(title, 19, Theme.Mist).Sized(SlotWidth, 24).At(Anchor.Centre, side * ColumnX[round], Place(side, 0, 0).Y + 44));

    /// <summary>
    /// There are four rounds of slots but three of lines, because a line needs a next round to lead
    /// to. A fourth would read past the end of ColumnX.
    /// </summary>
    private BracketHalf Half(int side) => new(
        [.. Enumerable.Range(0, 4).Select(round => Each(round, slot => Slot(side, round, slot)))],
        [.. Enumerable.Range(0, 3).Select(round => Each(round, slot => Line(side, round, slot)))]);

    private static List<T> Each<T>(int round, Func<int, T> make) => [.. Enumerable.Range(0, SlotCount(round)).Select(make)];

    private BracketSlot Slot(int side, int round, int index)
    {
        var place = Place(side, round, index);
        var face = slots.Attach(Ui.Picture(Empty).Named("Slot").Sized(SlotWidth, SlotHeight).At(Anchor.Centre, place.X, place.Y).With(
            Ui.Heading("", 20).Aligned(Anchor.Left).Inset(48, 2, 8, 2).As(out var name),
            Ui.Glyph(round == 0 ? Icon.AccountSearch : Icon.Help, 24, Theme.Mist.WithAlpha(0.4f))
                .CentredAt(round == 0 ? Anchor.Left : Anchor.Centre, round == 0 ? 24 : 0).As(out var placeholder),
            Ui.Picture(null).Sized(PortraitSize).CentredAt(Anchor.Left, 23).Inactive().As(out var portrait)));

        // Working this out from the sprite and the placeholder on each frame means that code which
        // decides a match need not restyle the name. A slot still showing its placeholder is as
        // faint as a knocked-out one, but is not greyed.
        face.Having(new EveryFrame(() =>
        {
            name.Color = face.Sprite == Player ? Theme.Navy : Color.White;
            portrait.Box.IsGreyed = face.Sprite == Out;
            name.Box.Alpha = face.Sprite == Out || placeholder.Node.Active ? 0.55f : 1;
        }));
        return new BracketSlot(face, name, portrait, face.Punch(0.14f), placeholder.Node);
    }

    private BracketLine Line(int side, int round, int slot)
    {
        // Integer halving pairs the slots: 0 and 1 lead to 0, 2 and 3 to 1. The line spans centre
        // to centre, so its ends fall within the two slots.
        var (from, to) = (Place(side, round, slot), Place(side, round + 1, slot / 2));
        var (size, middle) = (Vector2.Abs(to - from), (from + to) / 2);
        var line = lines.Attach(Ui.Picture(Elbows[(side < 0, to.Y < from.Y)], IdleLine).Sized(size.X, size.Y)
            .At(Anchor.Centre, middle.X, middle.Y));
        // The motion goes out with the line, so that its holder can run the change from the idle
        // colour to the player's.
        return new BracketLine(line, line.Node.Add(new Motion { Seconds = 1, Apply = t => line.Tint = IdleLine.Mix(PlayerLine, t) }));
    }
}
