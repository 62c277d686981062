namespace Homeground.Game.TableTennis.Match;

/// <summary>A serve clock that counts game time, where the manager's own counts frames. It stands still until it is started.</summary>
public sealed class ServeFillWait : Component
{
    private const float FillPerStep = 0.001f;
    private const float RunsOutAt = 0.01f;

    public required Image FillIamge { get; init; }

    private static GameManager Manager => GameManager.Current;

    /// <summary>Drains the ring, and then takes the point from the human.</summary>
    public IEnumerable<Wait> startFilServeImage()
    {
        while (FillIamge.Fill > RunsOutAt)
        {
            FillIamge.Fill -= FillPerStep;
            yield return Wait.Seconds(0.01f);
        }

        Manager.player.OpenPlay();
        if (FillIamge.Fill < RunsOutAt)
            Manager.LosePoint();
        yield return Wait.Seconds(0.1f);
        Manager.SercveButton.Active = false;
    }
}
