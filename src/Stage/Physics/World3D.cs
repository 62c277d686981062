using Jitter2.Collision;

namespace Homeground.Stage.Physics;

/// <summary>
/// The 3D volumes and bodies of a run. A scene has under a hundred volumes and half of them move, so scanning their bounds
/// costs far less than keeping a tree of them up to date.
/// </summary>
public sealed partial class World3D
{
    /// <summary>The layer that rays pass through unless they ask for it.</summary>
    public const int IgnoreRaysLayer = 2;

    private static readonly Layers SeenByRays = Layers.AllBut(IgnoreRaysLayer);

    private readonly List<Volume> volumes = [];
    private readonly List<Body> bodies = [];
    private readonly List<Volume> nearby = [];
    private readonly ContactLedger ledger = new();

    /// <summary>Downward acceleration. Each scene with bodies sets its own.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>The first volume, solid or trigger, that a ray meets. Volumes that hold its origin do not count.</summary>
    public RayHit? Cast(Ray ray, float reach = 1000, Layers? layers = null)
    {
        ray = ray with { Direction = ray.Direction.Unit() };
        if (ray.Direction == Vector3.Zero)
            return null;

        RayHit? nearest = null;
        foreach (var volume in volumes)
        {
            if ((layers ?? SeenByRays).Has(volume.Layer) && volume.Meet(ray) is > 0 and var distance
                && distance < (nearest?.Distance ?? reach))
            {
                nearest = new RayHit(volume, ray.At(distance), distance);
            }
        }
        return nearest;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        ledger.Forget(body);
    }

    internal void Add(Volume volume)
    {
        volumes.Add(volume);
        volume.Follow();
    }

    internal void Remove(Volume volume)
    {
        volumes.Remove(volume);
        ledger.Forget(volume);
    }

    internal void Step()
    {
        foreach (var volume in volumes)
            volume.Follow();
        foreach (var body in bodies)
            Move(body);
        foreach (var volume in volumes)
        {
            if (volume.Senses != Layers.None)
                Sense(volume);
        }
        ledger.Deliver();
    }

    /// <summary>Leaves in <see cref="nearby"/> the volumes of some layers whose bounds reach into a box.</summary>
    private void Gather(Vector3 centre, Vector3 reach, Layers layers)
    {
        nearby.Clear();
        foreach (var volume in volumes)
        {
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(volume.Placement.Position - centre), volume.Reach + reach) && layers.Has(volume.Layer))
                nearby.Add(volume);
        }
    }

    private void Sense(Volume sensor)
    {
        var own = sensor.Placement;
        Gather(own.Position, sensor.Reach, sensor.Senses);
        foreach (var other in nearby)
        {
            if (!other.Node.IsUnder(sensor.Node) && !sensor.Node.IsUnder(other.Node) && NarrowPhase.Overlap(
                sensor.Shape, other.Shape, own.Rotation, other.Placement.Rotation, own.Position, other.Placement.Position))
            {
                ledger.Overlap(sensor, other, mutual: false);
            }
        }
    }
}
