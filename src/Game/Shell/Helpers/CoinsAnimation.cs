namespace Homeground.Game.Shell.Helpers;

/// <summary>Flies its node once along a path, after a delay.</summary>
public sealed class CoinsAnimation : Component
{
    private const float Speed = 50;
    private const float CloseEnough = 2;
    private const float StepSeconds = 0.01f;

    /// <summary>Points in the space of the node's parent.</summary>
    public required IReadOnlyList<Vector3> path { get; init; }

    public float StartDelay { get; init; }

    protected override void OnStart() => Start(Fly());

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.Seconds(StartDelay);
        for (var counter = 0; counter < path.Count;)
        {
            Node.LocalPosition = Maths.Approach(Node.LocalPosition, path[counter], Speed * Clock.Delta);
            if (Vector3.Distance(Node.LocalPosition, path[counter]) < CloseEnough)
                counter++;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
