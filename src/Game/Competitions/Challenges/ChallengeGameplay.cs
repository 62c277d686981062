using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Tutorial;

namespace Homeground.Game.Competitions.Challenges;

/// <summary>One attempt at a challenge: a single ball is fired, and must be returned onto the board.</summary>
public sealed partial class ChallengeGameplay : Component
{
    private const float SlowMotion = 0.5f;

    /// <summary>The aim that the first challenges begin with.</summary>
    private static readonly float[] GivenAims = [2, -2];

    private bool hasStarted;

    /// <summary>Whether the board stands as for <see cref="levelindex"/>, whatever the player's progress.</summary>
    public bool TestLevel { get; init; }
    public int levelindex { get; init; }
    public required BallLauncher ballLauncher { get; init; }
    public required Node TargetBoard { get; init; }
    public required IReadOnlyList<Node> AllLevelPositions { get; init; }
    public required Node LaunchingCounting { get; init; }
    public required Label CountingText { get; init; }

    /// <summary>The number of the challenge being played, from 0.</summary>
    public int Index { get; private set; }

    private static GameManager manager => GameManager.Current;

    public void StartGame()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        manager.GameplayButtons.Active = !Prefs.GetFlag(PrefKeys.ControlsType);
        manager.joystick.Node.Active = true;
        Start(LaunchBall());
        manager.cameraMovement.Enabled = true;
        manager.cameraMovement.Zoom(false);
        if (Index < GivenAims.Length)
            manager.target.Position = manager.target.Position with { X = GivenAims[Index] };
    }

    /// <summary>Flies after the struck ball in slow motion.</summary>
    public void StartTrackingBall() => Follow(ballLauncher.ballt!, SlowMotion, distance: -3, height: 1);

    public void StopTracking() => Follow(TargetBoard, timeScale: 1, distance: -4, height: 2);

    protected override void OnCreate()
    {
        Index = Prefs.GetIndex(PrefKeys.ChallengeIndex, AllLevelPositions.Count);
        var place = AllLevelPositions[TestLevel ? levelindex : Index];
        (TargetBoard.Position, TargetBoard.Rotation) = (place.Position, place.Rotation);
        LaunchingCounting.Active = false;
    }

    private IEnumerable<Wait> LaunchBall()
    {
        yield return Wait.Seconds(2);
        for (var count = 3; count > 0; count--)
        {
            (LaunchingCounting.Active, CountingText.Text) = (true, $"{count}");
            yield return Wait.Seconds(1);
        }

        LaunchingCounting.Active = false;
        ballLauncher.LaunchBall();
    }

    private void Follow(Node target, float timeScale, float distance, float height)
    {
        var camera = manager.cameraMovement;
        (Clock.Scale, camera.camTarget, camera.distance, camera.height) = (timeScale, target, distance, height);
    }
}
