using Jitter2.Collision;

namespace Homeground.Stage.Physics;

/// <summary>
/// The 3D volumes and bodies of a run. A scene has under a hundred volumes and half of them move, so scanning their bounds
/// costs far less than keeping a tree of them up to date. The bounds are copied side by side each step, since reaching
/// them through the volumes and their nodes, scattered over the heap, cost more than the tests themselves.
/// </summary>
public sealed partial class World3D
{
    /// <summary>The layer that rays pass through unless they ask for it.</summary>
    public const int IgnoreRaysLayer = 2;

    private static readonly Layers SeenByRays = Layers.AllBut(IgnoreRaysLayer);

    private readonly List<Volume> volumes = [];
    private readonly List<Bounds> bounds = [];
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
        bounds.Add(new Bounds(volume));
    }

    internal void Remove(Volume volume)
    {
        var index = volumes.IndexOf(volume);
        if (index >= 0)
        {
            volumes.RemoveAt(index);
            bounds.RemoveAt(index);
        }
        ledger.Forget(volume);
    }

    internal void Step()
    {
        for (var i = 0; i < volumes.Count; i++)
        {
            volumes[i].Follow();
            bounds[i] = new Bounds(volumes[i]);
        }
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
        for (var i = 0; i < bounds.Count; i++)
        {
            var box = bounds[i];
            if (layers.Has(box.Layer) && Vector3.LessThanOrEqualAll(Vector3.Abs(box.Centre - centre), box.Reach + reach))
                nearby.Add(volumes[i]);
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

    /// <summary>Where a volume's upright box is, as of the last step, and its layer.</summary>
    private readonly record struct Bounds(Vector3 Centre, Vector3 Reach, int Layer)
    {
        public Bounds(Volume volume)
            : this(volume.Placement.Position, volume.Reach, volume.Layer)
        {
        }
    }
}
