using Homeground.Game.Services;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Tutorial;

/// <summary>The table tennis tutorial: aiming, the serve, and then each of the five strokes twice.</summary>
public sealed partial class ToturialManager : Component
{
    public const int AimStep = 0;
    public const int ServeStep = 1;
    public const int FirstStrokeStep = 2;
    public const int LastStep = 6;

    /// <summary>The control of each step.</summary>
    private Node[] AllActionButtons = [];

    public required Node StartPopUp { get; init; }

    /// <summary>The explanation of each step.</summary>
    public required IReadOnlyList<Node> ToturialPopUps { get; init; }
    public required Node CompletePanel { get; init; }
    public required BallLauncher ballLauncher { get; init; }

    /// <summary>The marks of the step's successes. Their parent is the panel that holds them.</summary>
    public required IReadOnlyList<Image> fillImages { get; init; }
    public required Sprite FillSprite { get; init; }
    public required Sprite NonFillSprite { get; init; }
    public required Node TaskDonePanel { get; init; }
    public required Node TryOnceMore { get; init; }

    /// <summary>The opponent search that leads to the first real match.</summary>
    public required Template MAtchingPanel { get; init; }

    /// <summary>The current step.</summary>
    public int toturialIndex { get; private set; }

    /// <summary>The successes counted in the current step.</summary>
    public int fillindex { get; private set; }

    private static GameManager manager => GameManager.Current;
    private Node MarksPanel => fillImages[0].Node.Parent!;

    public void StartToturial() => StartPopUp.Active = true;

    /// <summary>Shows the current step with its control alone.</summary>
    public void PlayerToturial()
    {
        StartPopUp.Active = false;
        MarksPanel.Active = true;
        if (!manager.swipeControl)
            manager.GameplayButtons.Active = true;
        for (var step = 0; step < AllActionButtons.Length; step++)
            AllActionButtons[step].Active = step == toturialIndex;
        ToturialPopUps[toturialIndex].Active = ArrowPosition.Active = true;
        TrackAim();
    }

    public void EndTutorial()
    {
        MarksPanel.Active = CompletePanel.Active = false;
        Prefs.SetInt(PrefKeys.IsTutorial, 0);
        MAtchingPanel.Spawn();
        manager.player.Node.Active = false;
        Ads.Instance?.ShowInterstitialAd();
        Node.Active = false;
    }

    public void NoThankns()
    {
        MarksPanel.Active = CompletePanel.Active = false;
        GameStartUpPanel.RestartAsAMatch(this);
    }

    protected override void OnCreate() => Publish();

    protected override void OnStart() => Start(Begin());

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Frame;
        AllActionButtons = [manager.joystick.Node, manager.SercveButton, .. manager.GameplayButtons.Children.Take(Strokes.Count)];
        ballLauncher.Node.Active = ArrowPosition.Active = false;
        PlayerToturial();
        yield return Wait.Frame;
        if (manager.swipeControl)
            manager.SwipeInputScript.Active = false;
    }
}
