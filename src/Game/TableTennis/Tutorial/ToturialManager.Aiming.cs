namespace Homeground.Game.TableTennis.Tutorial;

public sealed partial class ToturialManager
{
    private const float NearEnough = 0.1f;

    /// <summary>The x to which the aim must be moved. It changes side after each success.</summary>
    private float xvalue = -2;
    private Routine? tracking;

    /// <summary>The arrow that shows where to aim.</summary>
    public required Node ArrowPosition { get; init; }

    /// <summary>The aim marker.</summary>
    private static Node PositinTarget => manager.target;

    private void TrackAim()
    {
        tracking?.Stop();
        tracking = Start(Tracking());
    }

    private IEnumerable<Wait> Tracking()
    {
        // At full speed the aim moves further in a frame than the goal is wide, so passing over it counts too.
        var side = MathF.Sign(Gap());
        while (Gap() * side > NearEnough)
        {
            ArrowPosition.Position = ArrowPosition.Position with { X = xvalue };
            yield return Wait.Seconds(0.01f);
        }

        xvalue = -xvalue;
        ActionDone();

        float Gap() => xvalue - PositinTarget.Position.X;
    }
}
