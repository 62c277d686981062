/*
 * Builds four pieces of the results screen that start hidden: the strip announcing a bonus video,
 * the offer, the rematch request and its answer. Labels and pictures that change later, such as
 * Time and Question, come from property initialisers, which run before the constructor that places
 * them. The buttons call into MatchResults, which ResultsScreen connects to these nodes.
 */
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>The offers and the rematch request of the results screen.</summary>
internal sealed class ResultsPopups
{
    /// <summary>
    /// The results component is created after these pop-ups, because it takes their nodes, so it
    /// arrives as a function. Call it only from clicks and per-frame actions: while this
    /// constructor runs there is no component to find.
    /// </summary>
    public ResultsPopups(Func<MatchResults> results)
    {
        AutoReward = Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(640, 72).PoppingIn().Inactive().With(
            Ui.Picture(Shapes.Outline(Shapes.FullyRound, 2), Theme.Orange),
            AutoCurrency.Sized(46).At(Anchor.Left, 22).Pulsing(0.15f),
            Ui.Heading("BONUS VIDEO IN", 26).Aligned(Anchor.Left).Sized(176, 36).At(Anchor.Left, 80),
            Time.Aligned(Anchor.Left).Sized(84, 44).At(Anchor.Left, 260),
            Ui.Button("WATCH", Tone.Orange).Sized(124, 48).At(Anchor.Right, -160).OnClick(() => results().TxFans()),
            Ui.Button("SKIP", Tone.Quiet).Sized(124, 48).At(Anchor.Right, -26).OnClick(() => results().skipAutoReward())).Node;

        Offer = Ui.Dialog("ONE MORE THING", 560, 420,
            Ui.Picture(Shapes.Rays, Theme.Gold.WithAlpha(0.45f)).Sized(210).At(Anchor.Centre, 0, 42).Spinning(16),
            Ui.Picture(Currencies.Coin).Sized(104).At(Anchor.Centre, 0, 42).Pulsing().As(out var prize),
            Question.FullWidth(44, 30).At(Anchor.Centre, 0, -52),
            Countdown(results).FullWidth(22, 30).At(Anchor.Centre, 0, -92),
            Ui.Row(16).At(Anchor.Bottom, 0, 32).With(
                Ui.Button("NO THANKS", Tone.Quiet).Keyed(Key.Escape).OnClick(() => results().NO_GetReward()),
                Ui.Button("WATCH VIDEO", Tone.Orange, Icon.PlayCircle).Sized(250, 60).Keyed(Key.Enter)
                    .OnClick(() => results().Yes_GetReward())))
            .Inactive().Having(new EveryFrame(() => prize.Sprite = results().OfferedCurrency)).Node;

        // A full ring would seem to stand still as it spins; filled to 0.3 it is an arc whose
        // turning can be seen.
        var waiting = Ui.Ring(Theme.Lime, 6).Sized(124).Spinning(1.1f);
        waiting.Fill = 0.3f;
        Request = Ui.Dialog("REMATCH?", 460, 390,
            Opponent().With(waiting),
            Ui.Paragraph("Waiting for an answer…").FullWidth(30, 30).At(Anchor.Bottom, 0, 108),
            Ui.Button("CANCEL", Tone.Quiet).At(Anchor.Bottom, 0, 30).Keyed(Key.Escape).OnClick(() => results().CallCanell()))
            .Inactive().Node;

        // Accepted and Refused lie on the same spot, so the answer can be read only while just one
        // of them is active.
        Answer = Ui.Dialog("REMATCH", 460, 330, Opponent(), Accepted, Refused).Inactive().Node;
    }

    public Node AutoReward { get; }

    public Image AutoCurrency { get; } = Ui.Picture(Currencies.Fans);

    public Label Time { get; } = Ui.Heading("", 32, Theme.Gold);

    public Node Offer { get; }

    public Label Question { get; } = Ui.Heading("", 32);

    public Node Request { get; }

    public Node Answer { get; }

    public Node Accepted { get; } = Reply("CHALLENGE ACCEPTED!", Theme.Lime);

    public Node Refused { get; } = Reply("NOT THIS TIME", Theme.Red.Lighter(0.2f));

    private static Node Reply(string text, Color color) => Ui.Heading(text, 38, color).FullWidth(48, 30).At(Anchor.Bottom, 0, 36).Node;

    /// <summary>Repeats the countdown, which goes on behind the offer.</summary>
    private Label Countdown(Func<MatchResults> results)
    {
        var line = Ui.Text("", 16, Theme.Gold);
        // The text is copied from the strip's own Time label, so the two countdowns agree. The
        // line is blank while no countdown runs.
        return line.Having(new EveryFrame(() => line.Text = results().IsCountingDown ? $"The bonus video starts in {Time.Text}" : ""));
    }

    /// <summary>
    /// The rival is looked up by the stored index as the pop-ups are built, so a later change of
    /// OpponentIndex does not reach these portraits.
    /// </summary>
    private static Image Opponent() =>
        Ui.Picture(Run.Current.Prefs.GetItem(PrefKeys.OpponentIndex, Rivals.Pictures)).Ringed(104, ours: false).At(Anchor.Top, 0, -110);
}
