/*
 * Builds the score card once, with room for the longest course and the largest group, and refills
 * it each frame from the manager. The scene passes Panel and Rows to _Game_UI, while Follow writes
 * the hole numbers, pars and strokes and sets the card's height. Once the manager reports the
 * course finished, Celebrate runs a single time to change the title, show the way back and award
 * trophies.
 */
using Homeground.Game.Carrom.Shots;
using Homeground.Game.MiniGolf;

namespace Homeground.Content.Scenes.MiniGolf;

/// <summary>The card of every player's strokes, hole by hole, against par.</summary>
internal sealed class ScoreBoard
{
    private const float RowWidth = 660;

    /// <summary>
    /// Every line gets this many cells, so that any course fits; on shorter courses the surplus
    /// cells stay blank.
    /// </summary>
    private static readonly int MostHoles = Courses.All.Max(course => course.Holes.Count);

    private readonly Line numbers = new("HOLE", Theme.Mist, 34, isRaised: false);
    private readonly Line pars = new("PAR", Theme.Gold, 34, isRaised: false);
    private readonly Line[] players = [.. Enumerable.Range(0, _Game_Manager.MostPlayers).Select(_ => new Line("", Color.White, 56, true))];
    private readonly Button back;
    private readonly Stack lines;

    public ScoreBoard()
    {
        Rows = [.. players.Select(line => line.Root.Inactive())];
        Panel = Ui.Dialog("SCORE BOARD", RowWidth + 60, 0,
            lines = Ui.Column(6).At(Anchor.Top, 0, -90).With(numbers.Root, pars.Root).With(Rows),
            back = Ui.Button("COURSES", icon: Icon.Golf).At(Anchor.Bottom, 0, 24).Keyed(Key.Enter, Key.Escape).Inactive()
                .OnClick(() => Run.Current.Scenes.Load(GolfScenes.Menu))).Inactive().Node;
    }

    public Node Panel { get; }
    public IReadOnlyList<Node> Rows { get; }

    /// <summary>
    /// Meant to be called once, since each call adds a frame step. Among the totals it writes only
    /// those of the two heading lines, not the players'.
    /// </summary>
    public void Follow(_Game_Manager manager) => Panel.Having(new EveryFrame(() =>
    {
        // The back button doubles as the marker that the celebration has been held: Celebrate
        // activates it first, so the fanfare does not start again on the next frame.
        if (manager.courseFinished && !back.Node.Active)
            Celebrate(manager);
        // The extra 80 on a finished course makes room for the back button below the lines.
        Panel.Descendant("Card").Sized(RowWidth + 60, lines.Box.Size.Y + (manager.courseFinished ? 200 : 120));
        (numbers.Total.Text, pars.Total.Text) = ("TOTAL", $"{manager.Holes.Sum(hole => hole.Par)}");
        for (var hole = 0; hole < manager.Holes.Count; hole++)
        {
            var par = manager.Holes[hole].Par;
            (numbers.Cells[hole].Text, pars.Cells[hole].Text) = ($"{hole + 1}", $"{par}");
            // Zip stops at the shorter list, so with two players the remaining lines are left
            // alone.
            foreach (var (line, player) in players.Zip(manager.players))
            {
                var (cell, strokes) = (line.Cells[hole], player.scores[hole]);
                // Zero strokes mean a hole without a score yet, shown as a dot in white. On a par
                // 3, two strokes are lime, three white and four pink.
                cell.Text = strokes == 0 ? "·" : $"{strokes}";
                cell.Color = strokes == 0 || strokes == par ? Color.White : strokes < par ? Theme.Lime : Theme.Pink;
            }
        }
    }));

    private void Celebrate(_Game_Manager manager)
    {
        back.Node.Active = true;
        Panel.Descendant("Title").Get<Label>().Text = "COURSE COMPLETE";
        _Sound_cntrol.instance!.ResultAudioSource.Play();
        var best = manager.players.Min(player => player.scores.Sum());
        // Against others the lowest total wins, and ties share it: 31, 29 and 29 give two
        // trophies. A lone player must instead finish at or under the par of the whole course.
        foreach (var (line, player) in players.Zip(manager.players))
            line.Trophy.Active = player.scores.Sum() <= (manager.isMultiplayer ? best : manager.Holes.Sum(hole => hole.Par));
    }

    /// <summary>One line of the card.</summary>
    private sealed class Line
    {
        public Line(string name, Color color, float height, bool isRaised)
        {
            var size = height * 0.58f;
            // Cells are 64 wide and start every 70, leaving gaps of 6: the third begins at 256 +
            // 140 = 396.
            Cells = [.. Enumerable.Range(0, MostHoles)
                .Select(i => Ui.Heading("", size, color).Sized(64, height).At(Anchor.Left, 256 + 70 * i))];
            Root = (isRaised ? Ui.ListRow().Node : Ui.Group(name)).Sized(RowWidth, height).With(Cells).With(
                Ui.Heading(name, size * 0.9f, color).Named("Name").Aligned(Anchor.Left).Sized(190, height).At(Anchor.Left, 20),
                Trophy = Ui.Glyph(Icon.Trophy, 34, Theme.Gold).At(Anchor.Left, 216).Pulsing(0.15f).Inactive().Node,
                Total = Ui.Heading("", size * 1.1f, color).Named("TotalScore").Sized(96, height).At(Anchor.Right, -12));
        }

        public Node Root { get; }
        public IReadOnlyList<Label> Cells { get; }
        public Label Total { get; }
        public Node Trophy { get; }
    }
}
