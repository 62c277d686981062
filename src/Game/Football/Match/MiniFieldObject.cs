namespace Homeground.Game.Football.Match;

/// <summary>A marker on the minimap, which mirrors something on the pitch while play runs.</summary>
public sealed class MiniFieldObject : Component
{
    private MatchManager matchController = null!;

    /// <summary>The map's units to one of the pitch, along and across it.</summary>
    public static Vector2 MapScale => new(1.658f, 1.56f);

    /// <summary>Where the centre spot lies on the map.</summary>
    public static Vector3 MapCentre => new(-0.9f, 4.7f, 3.3f);

    public required Node TargetObjectTransform { get; init; }

    protected override void OnStart() => matchController = Run.Get<MatchManager>();

    protected override void OnFrame()
    {
        if (!matchController.PlayingMatch)
            return;
        var target = TargetObjectTransform.LocalPosition;
        Node.LocalPosition = MapCentre + (new Vector2(target.X, target.Z) * MapScale).WithZ(0);
    }
}
