using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Homeground.Stage.Physics;

/// <summary>The 3D volumes and bodies of a run. The library keeps the shapes and answers queries; its solver is never stepped.</summary>
public sealed partial class World3D : IDisposable
{
    /// <summary>The layer that rays pass through unless they ask for it.</summary>
    public const int IgnoreRaysLayer = 2;

    private static readonly Layers SeenByRays = Layers.AllBut(IgnoreRaysLayer);

    private readonly List<Volume> volumes = [];
    private readonly List<Body> bodies = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly ContactLedger ledger = new();
    private World? world;

    /// <summary>Downward acceleration. Each scene with bodies sets its own.</summary>
    public float Gravity { get; set; } = 9.81f;

    private World World => world ??= new World { DynamicTree = { Filter = static (_, _) => false } };

    /// <summary>The first volume, solid or trigger, that a ray meets. Volumes that hold its origin do not count.</summary>
    public RayHit? Cast(Ray ray, float reach = 1000, Layers? layers = null)
    {
        var direction = ray.Direction.Unit();
        if (direction == Vector3.Zero)
            return null;

        RayHit? nearest = null;
        nearby.Clear();
        World.DynamicTree.Query(nearby, (JVector)ray.Origin, (JVector)direction);
        foreach (var proxy in nearby)
        {
            var volume = VolumeOf(proxy);
            if ((layers ?? SeenByRays).Has(volume.Layer)
                && volume.Shape.RayCast(ray.Origin, direction, out _, out var distance)
                && distance > 0 && distance < (nearest?.Distance ?? reach))
            {
                nearest = new RayHit(volume, ray.Origin + direction * distance, distance);
            }
        }
        return nearest;
    }

    public void Dispose() => world?.Dispose();

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        ledger.Forget(body);
    }

    internal void Add(Volume volume)
    {
        var proxy = volume.Proxy = World.CreateRigidBody();
        proxy.MotionType = MotionType.Static;
        proxy.Tag = volume;
        proxy.AddShape(volume.Shape, MassInertiaUpdateMode.Preserve);
        volume.Placement = default;
        volumes.Add(volume);
        Follow(volume);
    }

    internal void Remove(Volume volume)
    {
        volume.Proxy!.RemoveShape(volume.Shape, MassInertiaUpdateMode.Preserve);
        World.Remove(volume.Proxy);
        volume.Proxy = null;
        volumes.Remove(volume);
        ledger.Forget(volume);
    }

    internal void Step()
    {
        foreach (var volume in volumes)
            Follow(volume);
        foreach (var body in bodies)
            Move(body);
        foreach (var volume in volumes)
        {
            if (volume.Senses != Layers.None)
                Sense(volume);
        }
        ledger.Deliver();
    }

    private static Volume VolumeOf(IDynamicTreeProxy proxy) => (Volume)((RigidBodyShape)proxy).RigidBody.Tag!;

    private void Follow(Volume volume)
    {
        var node = volume.Node;
        var earlier = volume.Placement;
        var now = volume.Placement = (node.ToWorld(volume.Centre), node.Rotation,
            Vector3.Max(Vector3.Abs(node.Scale * volume.Extents), new Vector3(1e-3f)));
        if (now.Size != earlier.Size)
        {
            volume.Resize(now.Size);
            World.DynamicTree.Update(volume.Shape);
        }
        if (now.Rotation != earlier.Rotation)
            volume.Proxy!.Orientation = now.Rotation;
        if (now.Position != earlier.Position)
            volume.Proxy!.Position = now.Position;
    }

    private void Sense(Volume sensor)
    {
        nearby.Clear();
        World.DynamicTree.Query(nearby, sensor.Shape.WorldBoundingBox);
        foreach (var proxy in nearby)
        {
            var other = VolumeOf(proxy);
            if (sensor.Senses.Has(other.Layer) && !other.Node.IsUnder(sensor.Node) && !sensor.Node.IsUnder(other.Node)
                && NarrowPhase.Overlap(sensor.Shape, other.Shape,
                    sensor.Placement.Rotation, other.Placement.Rotation, sensor.Placement.Position, other.Placement.Position))
            {
                ledger.Overlap(sensor, other, mutual: false);
            }
        }
    }
}
