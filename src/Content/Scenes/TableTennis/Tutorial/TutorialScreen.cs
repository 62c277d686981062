/*
 * Builds the whole tutorial as one node tree and hands its parts to a ToturialManager, which owns
 * the flow from step to step. Build first makes the launcher, arrow, trigger zone and cards, then
 * lays out the screen, then gives the same nodes to the manager, and only then wires the buttons
 * to the manager's methods. A 0.05 second Motion that animates nothing calls StartGame when it
 * completes. TennisScene.Manager is read while Build runs, so it must be set beforehand.
 */
using Homeground.Content.Art.TableTennis;
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Tutorial;

namespace Homeground.Content.Scenes.TableTennis.Tutorial;

/// <summary>The table tennis tutorial, worded for buttons and keys or for swipes.</summary>
public static class TutorialScreen
{
    /// <summary>
    /// LastStep is a zero-based index, so the count is one more. It must agree with the array in
    /// Build: aim, serve, then one card per lesson.
    /// </summary>
    private const int StepCount = ToturialManager.LastStep + 1;

    /// <summary>Just short of where an armed stroke fires, so that time stops before any can.</summary>
    private const float FreezeDepth = 7.3f;

    /// <summary>
    /// Serves both as the picture the two marks start with and as the sprite the manager gets for
    /// an unfilled one.
    /// </summary>
    private static readonly Sprite EmptyMark = Shapes.Of(Icon.CircleOutline);

    private static readonly Sprite FullMark = PaintedSprite.Fitted("Full mark", 24, 24, sketch =>
        sketch.Icon(Icon.CheckCircle, 12, 12, 24, Theme.Lime));

    /// <summary>
    /// The swipes flag changes only wording and hints; the manager gets the same set of parts
    /// either way.
    /// </summary>
    public static ToturialManager Build(bool swipes)
    {
        var launcher = PracticeGear.Launcher();
        var arrow = PracticeProps.AimArrow().At(0, Court.TableTop, AimMarker.DrawnAtZ);
        var zone = new Node("Hitting zone").At(0, 6, FreezeDepth)
            .Having(new BoxVolume(20, 12, 0.2f) { IsTrigger = true }, new ToturialTrigger());
        var overview = TutorialCards.Overview(swipes, out var begin);
        var complete = TutorialCards.Complete(out var play, out var practise);
        // Filled as a side effect of StrokeCard, so it is complete only once the steps array below
        // has been built. The click handlers are attached after that.
        var launches = new List<Button>();
        // Position is the step's index: 0 is aiming, 1 is serving, and the lesson at index i sits
        // at i + 2.
        Node[] steps =
        [
            PracticeGear.Advice("AIM", "Move the marker to the arrow with A and D, the arrow keys or the stick.",
                Icon.Target, Tone.Green).Node,
            ServeAdvice(swipes),
            .. Lesson.All.Select(lesson => TutorialCards.StrokeCard(lesson, swipes, launches)),
        ];
        // Indexed by lesson, not by step, so these run two behind the steps array.
        Node[] hands = [.. Lesson.All.Select((lesson, i) => TutorialCards.Hand(lesson, i, swipes).Inactive())];
        Image[] marks = [Ui.Picture(EmptyMark).Sized(34).At(Anchor.Right, -54), Ui.Picture(EmptyMark).Sized(34).At(Anchor.Right, -16)];

        var screen = Ui.Layer("Tutorial", UiOrder.Hud + 1).With(hands).With(steps.Select(step => step.Inactive())).With(
            Ui.Card(Tone.Glass).Sized(230, 56).At(Anchor.TopLeft, 20, -14).With(marks).With(
                Ui.Heading("", 26).Aligned(Anchor.Left).Inset(18, 4, 96, 4).As(out var stepNumber)),
            Praise("GOOD! ONCE MORE", Color.White).As(out var onceMore),
            Praise("WELL DONE!", Theme.Lime).As(out var done));

        var tutorial = new Node("Tutorial").With(launcher, arrow, zone, screen, overview, complete).Add(new ToturialManager
        {
            StartPopUp = overview.Node,
            ToturialPopUps = steps,
            ButtonHandAnims = hands,
            CompletePanel = complete.Node,
            ballLauncher = launcher,
            fillImages = marks,
            FillSprite = FullMark,
            NonFillSprite = EmptyMark,
            TaskDonePanel = done.Node,
            ArrowPosition = arrow,
            TryOnceMore = onceMore.Node,
            MAtchingPanel = SearchScreen.Singles,
        });
        begin.OnClick(tutorial.PlayerToturial);
        // Every stroke card's button shares one handler, so the manager has to know the current
        // step by itself.
        launches.ForEach(launch => launch.OnClick(tutorial.LanchBallButton));
        play.OnClick(tutorial.EndTutorial);
        practise.OnClick(tutorial.NoThankns);

        // The overview opens once the tutorial has set its first step up behind it.
        return tutorial.Having(
            new Motion { Seconds = 0.05f, PlaysWhenShown = true, Apply = _ => { }, Completed = TennisScene.Manager.StartGame },
            new EveryFrame(() => stepNumber.Text = $"STEP {tutorial.toturialIndex + 1} / {StepCount}"));
    }

    /// <summary>
    /// The swipe version adds the slice lesson's swipe to the card, which is why the advice is
    /// wrapped in a group.
    /// </summary>
    private static Node ServeAdvice(bool swipes)
    {
        var how = swipes ? "Swipe up to toss the ball and serve." : "Press Space or click SERVE.";
        var step = Ui.Group("Serve").With(PracticeGear.Advice("SERVE", how, Icon.TableTennis, Tone.Main));
        return swipes ? step.With(TutorialCards.Swipe(Lesson.Slice)) : step;
    }

    /// <summary>
    /// Both praises use the same spot and start inactive, so showing them together would overlap
    /// them.
    /// </summary>
    private static Label Praise(string text, Color color) =>
        Ui.Heading(text, 64, color).Outlined().Sized(800, 80).At(Anchor.Top, 0, -112).PoppingIn().Inactive();
}
