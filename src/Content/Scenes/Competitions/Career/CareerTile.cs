/*
 * Builds one rung of the career ladder and keeps its look in step with its state. The state is
 * held in the mark's sprite: CareerItem receives the three sprites and the image, and a per-frame
 * update compares the image with those same sprites to choose colours, wording and pulse. The
 * reward's picture and amount are left blank here and reached through CareerItem.
 */
using Homeground.Game.Competitions.Career;

namespace Homeground.Content.Scenes.Competitions.Career;

/// <summary>One rung of the career ladder: its mark on the rail, its match and its reward.</summary>
public static class CareerTile
{
    /// <summary>The narrowest that a rung's match, reward and state fit side by side.</summary>
    public const float LeastWidth = 820;

    private const float Pitch = 112;

    /// <summary>The size of the match's and the reward's names, which a 4:3 screen shrinks with the ladder and must leave readable.</summary>
    private const float CaptionSize = 18;
    private const float RailX = 52;

    /// <summary>
    /// These three stand for the states of a rung. They are made once and shared by all tiles,
    /// since the update below recognises a state by its sprite.
    /// </summary>
    private static readonly Sprite Locked = Mark(Tone.Quiet, Icon.Lock, Theme.Mist);
    private static readonly Sprite Current = Mark(Tone.Main, Icon.Play, Theme.Navy);
    private static readonly Sprite Complete = Mark(Tone.Green, Icon.CheckBold, Color.White);

    /// <summary>
    /// In a tile it covers the state note: both are 156 wide and end 34 from the tile's right edge,
    /// the note by the card's inset of 16 plus 18. The note is blank on the current rung for that
    /// reason.
    /// </summary>
    private static readonly Template<Button> PlayButton = new("Play", () =>
        Ui.Button("PLAY", icon: Icon.Play).Sized(156, 62).At(Anchor.Right, -34).Keyed(Key.Enter).PoppingIn());

    public static CareerItem Build(int level)
    {
        // The rail is centred on the border with the rung above. Marks are 64 across on a pitch of
        // 112, which leaves 48 between them, so the rail's length of 52 reaches 2 into both. Its x
        // is RailX less half its width of 14.
        var tile = Ui.Group($"Level {level + 1}").FullWidth(Pitch).With(
            Ui.Progress(out var fill).Sized(14, Pitch - 60).At(Anchor.Left, RailX - 7, Pitch / 2).As(out var rail),
            Ui.Picture(Locked).Sized(64).CentredAt(Anchor.Left, RailX).As(out var state),
            Ui.Picture(null).Inset(104, 7, 16, 7).As(out var card).With(
                Ui.Glyph(Icon.Soccer, 52).CentredAt(Anchor.Left, 50).As(out var mode),
                Ui.Heading($"LEVEL {level + 1}", 36).Aligned(Anchor.Left).Sized(200, 42).At(Anchor.Left, 94, 13),
                Ui.Text("", CaptionSize).Aligned(Anchor.Left).Sized(220, 24).At(Anchor.Left, 96, -22).Faded(0.8f).As(out var caption),
                Ui.Picture(null).Sized(104, 86).At(Anchor.Right, -318).As(out var icon),
                Ui.Heading("", 32, Theme.Gold).Aligned(Anchor.Left).Sized(110, 38).At(Anchor.Right, -200, 11).As(out var amount),
                Ui.Text(RewardName(level), CaptionSize).Aligned(Anchor.Left).Sized(130, 24).At(Anchor.Right, -179, -20).Faded(0.8f),
                Ui.Heading("", 22, Theme.Mist).Sized(156, 30).At(Anchor.Right, -18).As(out var note)));
        // The ladder is climbed upwards, so progress rises from the lower mark to the upper one.
        fill.FillKind = FillKind.FromBottom;
        // The top rung has nothing above it to lead to.
        rail.Node.Active = level < CareerLadder.Levels - 1;

        tile.Having(new EveryFrame(() =>
        {
            // Anything that is neither current nor complete is treated as locked.
            var (isCurrent, isDone) = (state.Sprite == Current, state.Sprite == Complete);
            (mode.Sprite, caption.Text) = MatchOf(level);
            card.Sprite = Shapes.Panel(isCurrent ? Tone.Blue : isDone ? Tone.Quiet : Tone.Card, 16);
            mode.Tint = isCurrent ? Color.White : isDone ? Theme.Green : Theme.Mist.WithAlpha(0.5f);
            note.Text = isDone ? "COLLECTED" : isCurrent ? "" : "LOCKED";
            note.Color = isDone ? Theme.Green.Lighter(0.2f) : Theme.Mist.Darker(0.3f);
            // Only the current mark pulses, between 1.06 and 1.18 of its size, about once in 1.26
            // seconds. Real time drives it.
            state.Box.Zoom = isCurrent ? 1.12f + 0.06f * MathF.Sin((float)Run.Current.Clock.RealTime * 5) : 1;
        }));
        return tile.Add(new CareerItem
        {
            RewardAmount = amount,
            IconImage = icon,
            FiilImage = fill,
            stateImage = state,
            lockspprite = Locked,
            currentsprite = Current,
            completeprite = Complete,
            PlayButton = PlayButton,
        });
    }

    /// <summary>
    /// The sport is tested first, so table tennis never asks about shoot-outs. It is read afresh on
    /// every update, so the tile follows a change of sport.
    /// </summary>
    private static (Sprite Picture, string Caption) MatchOf(int level) =>
        SportChoice.Current.Sport == Sport.TableTennis ? (Shapes.Of(Icon.TableTennis), "Table tennis match")
        : CareerManager.IsShootOut(level) ? (Shapes.Of(Icon.BullseyeArrow), "Penalty shoot-out")
        : (Shapes.Of(Icon.Soccer), "Quick match");

    private static string RewardName(int level) => CareerManager.RewardOf(level) switch
    {
        CareerReward.Coins => "Coins",
        CareerReward.Gems => "Gems",
        CareerReward.Chest => "Chest",
        _ => "Jumbo chest",
    };

    /// <summary>
    /// The navy circle shows as a ring 4 wide around the coloured one, whose gradient runs from its
    /// top at 32 - 28 = 4 to its foot at 60.
    /// </summary>
    private static PaintedSprite Mark(Tone tone, Icon icon, Color ink) => PaintedSprite.Fitted(icon.ToString(), 64, 64, sketch =>
    {
        sketch.Circle(32, 32, 32, Theme.Navy);
        sketch.Circle(32, 32, 28, Ink.Vertical(4, 60, tone.Top, tone.Bottom));
        sketch.Icon(icon, 32, 32, 32, ink);
    });
}
