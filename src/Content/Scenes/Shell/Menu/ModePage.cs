/*
 * Builds the page on which a player picks a mode. Build makes one row of cards for football and
 * one for table tennis, adds a ModeSelection that knows the rows by sport, and only then wires the
 * buttons that need it. The helpers below pose figures, balls and props in small live scenes,
 * which ModeCard places above the captions. Locked cards are given the text that says how to open
 * them.
 */
using Homeground.Content.Art.Football;
using Homeground.Game.Shell.Menu;

namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The choice of mode, with a row of cards for each sport.</summary>
public static class ModePage
{
    /// <summary>
    /// Above the 300 at which ModeCard changes to its larger title and text.
    /// </summary>
    private const float Wide = 440;
    // Five narrow cards and their gaps fill a page's width, so that a narrow screen shrinks them no further than a page's.
    private const float Narrow = 216;
    /// <summary>
    /// Five cards and four gaps take 5 * 216 + 4 * 10 = 1120.
    /// </summary>
    private const float NarrowGap = 10;

    /// <summary>What opens every locked mode. A finished football match opens doubles too, but on the table it takes a win.</summary>
    private const string ByWinning = "Win a match to unlock";

    private static readonly Mesh SmallBall = MeshBuilder.Build(mesh => mesh.Sphere(default, 0.05f));

    private static readonly Mesh Target = MeshBuilder.Build(mesh =>
    {
        // The radii fall from 0.5 to 0.1 in steps of 0.1, and each disc stands 0.004 further
        // forward than the one before, so the smaller ones are not hidden in the larger.
        foreach (var (ring, color) in new[] { Color.White, Theme.Navy, Theme.Blue, Theme.Red, Theme.Gold }.Index())
            mesh.In(color).Rod(new(0, 0, -0.03f - ring * 0.004f), default, 0.5f - ring * 0.1f, 32);
    });

    public static Template<ModeSelection> Template { get; } = new("Modes", Build);

    private static ModeSelection Build()
    {
        var quick = ModeCard.Build("QUICK MATCH", "Eleven a side, in the stadium of your choice", Tone.Green, Wide, Striker());
        var cup = TournamentCard(Wide);
        var singles = ModeCard.Build("SINGLES", "One on one", Tone.Green, Narrow, Alone(Player(0, Poses.Forehand, 0.16f)));
        var doubles = ModeCard.Build("DOUBLES", "Two on two, with a partner", Tone.Blue, Narrow, Pair(), ByWinning);
        // A second cup card, because a card sits in one row only and this one is narrow.
        var tennisCup = TournamentCard(Narrow);
        var challenges = ModeCard.Build("CHALLENGES", "Hit the target", Tone.Red, Narrow, TargetPractice(), ByWinning);
        var tutorial = ModeCard.Build("TUTORIAL", "Learn the strokes", Tone.Violet, Narrow, Alone(Player(4, Poses.Receiving, 0.06f)));
        var page = Ui.Page("CHOOSE A MODE", out var back, Row(28, quick, cup).As(out var football),
            Row(NarrowGap, singles, doubles, tennisCup, challenges, tutorial).As(out var tennis));
        // The selection takes both tournament cards but a single doubles and a single challenges
        // card, as those modes exist only in the tennis row.
        var modes = page.Node.Add(new ModeSelection
        {
            Tiles = new Dictionary<Sport, Node> { [Sport.Football] = football.Node, [Sport.TableTennis] = tennis.Node },
            TournamentModeSelectionBtn = [cup, tennisCup],
            DoublesModeSelectionButton = doubles,
            ChlangesModeButton = challenges,
            ChanllengesPanel = MenuPanels.Challenges,
        });
        back.OnClick(ModeSelection.BacktoMain);
        // Quick match and singles are both mode 0 and both answer to Enter, each as the first card
        // of its sport's row.
        quick.Keyed(Key.Enter).OnClick(() => modes.SelectMode(0));
        singles.Keyed(Key.Enter).OnClick(() => modes.SelectMode(0));
        doubles.OnClick(() => modes.SelectMode(1));
        challenges.OnClick(modes.CallChallemges);
        // The menu is looked up at the press, so the page can be built before one is published.
        tutorial.OnClick(() => Published.Get<MainMenu>().PlayToturial());
        return modes;
    }

    /// <summary>
    /// Whole yields the group that holds a locked card and its notice. Adding the bare button would
    /// leave the notice behind. The fifth card starts 0.2 after the first.
    /// </summary>
    private static Stack Row(float gap, params Button[] cards) =>
        Ui.Row(gap).At(Anchor.Centre, 0, 30).With(cards.Select((card, i) => ModeCard.Whole(card).SlidingIn(0, -40, 0.05f * i)));

    private static Button TournamentCard(float width)
    {
        var champion = Humanoid.Build(Cast.All[1].Look, Poses.Champion).At(0.2f, 0, 0).Turned(yaw: 186);
        var cup = Trophy.Build().Scaled(0.52f);
        // The cup is a sibling of the champion and not a child of the hand, so it is placed again
        // in each frame, 0.12 above a point found from the right hand. It follows the pose without
        // tilting with the wrist.
        var picture = Showcase.Of(2, 1.25f, champion, cup).Having(new EveryFrame(() =>
            cup.Position = champion.Locate((int)Bone.RightHand, new(0.226f, 0.83f, 0)) + new Vector3(0, 0.12f, 0)));
        return ModeCard.Build("TOURNAMENT", "Sixteen enter, one lifts the cup", Tone.Orange, width, picture, ByWinning)
            .OnClick(ModeSelection.SelectTournament);
    }

    private static Image Striker() => Showcase.Of(2.1f, 1,
        Humanoid.Build(Cast.All[0].Look, Poses.Volley).At(-0.25f, 0, 0).Turned(yaw: 128),
        BallModel.Build().At(0.68f, 0.78f, -0.7f).Scaled(0.14f / Pitch.BallRadius));

    private static Image Alone(Figure player) => Showcase.Of(2.06f, 1.1f, player);

    /// <summary>
    /// The partner stands 0.7 further back and on the other side, so that the two figures do not
    /// cover each other.
    /// </summary>
    private static Image Pair() => Showcase.Of(2.2f, 1.1f, Player(2, Poses.Confident, 0.24f, 0.7f), Player(3, Poses.Receiving, -0.14f));

    private static Image TargetPractice() => Showcase.Of(2, 1.1f,
        new Node("Target").At(0.1f, 1.56f, 1).Having(new Model(Target)),
        new Node("Ball").At(0.4f, 1.15f, -1).Having(new Model(SmallBall)),
        Player(5, Poses.Receiving, -0.06f).Scaled(0.86f));

    /// <summary>
    /// The with expression makes a changed copy of the look, so the racket does not appear on the
    /// cast member elsewhere.
    /// </summary>
    private static Figure Player(int character, IReadOnlyList<AnimatorState> pose, float x = 0, float z = 0) =>
        Humanoid.Build(Cast.All[character].Look with { HasRacket = true }, pose).At(x, 0, z).Turned(yaw: 176);
}
