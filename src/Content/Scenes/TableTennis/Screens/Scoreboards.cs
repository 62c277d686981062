/*
 * Builds the singles and the doubles score panel, each a glass card with a row of nameplates and a
 * score figure for either side. The figures are plain labels that are also handed to the match's
 * UI handler. Each row watches its own figure every frame and punches the chip behind it when the
 * text changes, so whoever sets a score need only set the label.
 */
using Homeground.Content.Scenes.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>The score panels for singles and doubles, of which the HUD shows one.</summary>
internal sealed class Scoreboards
{
    /// <summary>
    /// Property initialisers run before a constructor's body, so both boards already exist when
    /// their tweens' nodes are gathered here.
    /// </summary>
    public Scoreboards() => Root = Ui.Group("Scores").With(Singles.Tween, Doubles.Tween).SlidingIn(-60, 0);

    public Node Root { get; }

    public Board Singles { get; } = Build(isDouble: false);

    public Board Doubles { get; } = Build(isDouble: true);

    /// <summary>Whether the human's side has a point that is not shown yet.</summary>
    public bool IsBehind => Singles.Ours.Text != $"{TennisScene.Manager.playerPoints}";

    /// <summary>Sets what happens at the end of a panel's tween.</summary>
    public void OnRefresh(Action refresh) => Singles.Tween.Completed = Doubles.Tween.Completed = refresh;

    private static Board Build(bool isDouble)
    {
        var lineup = Nameplates.Create(isDouble, isDouble ? 19 : 25);
        var card = Ui.Card(Tone.Glass, 16).Sized(isDouble ? 330 : 310, 112).At(Anchor.TopLeft, 20, -20).With(
            Ui.Fill(Theme.Hairline).FullWidth(1, 12),
            Row(lineup, ours: true, out var ours).At(Anchor.Top, 0, -2),
            Row(lineup, ours: false, out var theirs).At(Anchor.Bottom, 0, 2));
        var tween = card.Node.Add(new Motion { Seconds = 0.2f, Apply = t => card.Box.Zoom = 1 + 0.05f * Ease.Swell(t) });
        return new Board(tween, lineup, ours, theirs);
    }

    private static Node Row(Lineup lineup, bool ours, out Label score)
    {
        var plates = lineup.Side(ours);
        var row = Ui.Group("Side").FullWidth(54);
        for (var i = 0; i < plates.Length; i++)
        {
            // The plates of a side share 44 units of height. One plate takes all 44; two take 22
            // each, inset 5 and 27 from the top and 27 and 5 from the bottom of the 54-unit row.
            var height = 44f / plates.Length;
            row.With(
                plates[i].Picture.Ringed(42, ours).At(Anchor.Left, 10 + 32 * i),
                plates[i].Name.Aligned(Anchor.Left).Inset(30 + 32 * plates.Length, 5 + height * i, 68, 49 - height * (i + 1)));
        }

        // A lambda may not capture an out parameter, so the watcher below uses this local copy.
        var figure = score = Ui.Heading("0", 34, Theme.Navy);
        var chip = Ui.Picture(Shapes.Panel(ours ? Tone.Main : Tone.Light, 9, raised: false))
            .Sized(50, 42).At(Anchor.Right, -9).With(figure);
        // Starting from the figure's present text keeps the chip from punching before the first
        // real change.
        var (punch, shown) = (chip.Punch(0.6f), figure.Text);
        return row.With(chip).Having(new EveryFrame(() =>
        {
            if (shown != figure.Text)
                punch.Replay();
            shown = figure.Text;
        }));
    }

    internal sealed record Board(Motion Tween, Lineup Lineup, Label Ours, Label Theirs);
}
