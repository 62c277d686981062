using Jitter2.Collision.Shapes;

namespace Homeground.Stage.Physics;

/// <summary>A 3D shape that stays wherever its node is put, at its node's scale. Bodies bounce off it or pass through.</summary>
public abstract class Volume : Collider
{
    /// <summary>The shape's centre in its node's space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The share of its speed against the surface that a body keeps in a bounce.</summary>
    public float Bounce { get; set; } = 0.5f;

    /// <summary>The share of its speed along the surface that a body loses in a bounce.</summary>
    public float Friction { get; set; }

    /// <summary>The rate at which a body rolling on it slows, per second.</summary>
    public float RollingDrag { get; set; }

    /// <summary>The layers of other volumes that this trigger notices too, besides bodies. Only its own node is told.</summary>
    public Layers Senses { get; init; }

    internal abstract RigidBodyShape Shape { get; }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Size) Placement { get; private set; }

    /// <summary>Half the size of the upright box around the shape.</summary>
    internal Vector3 Reach { get; private set; }

    /// <summary>The extents in the node's space, in whatever form <see cref="Resize"/> takes them.</summary>
    internal abstract Vector3 Extents { get; }

    internal abstract void Resize(Vector3 size);

    /// <summary>Takes up its node's place and scale.</summary>
    internal void Follow()
    {
        var (position, rotation, size) = Node.ToWorld(Centre, Extents);
        var earlier = Placement;
        Placement = (position, rotation, Vector3.Max(Vector3.Abs(size), new Vector3(1e-3f)));
        if (Placement.Size != earlier.Size)
            Resize(Placement.Size);
        else if (rotation == earlier.Rotation)
            return;

        Shape.CalculateBoundingBox(rotation, Vector3.Zero, out var bounds);
        Reach = bounds.Max;
    }

    /// <summary>How far along a ray of length 1 the shape begins: 0 if the ray starts inside it, or misses it.</summary>
    internal float Meet(Ray ray)
    {
        var inward = Quaternion.Conjugate(Placement.Rotation);
        var (origin, direction) = (Vector3.Transform(ray.Origin - Placement.Position, inward), Vector3.Transform(ray.Direction, inward));
        return Vector3.Cross(origin, direction).Length() <= Reach.Length() && Shape.LocalRayCast(origin, direction, out _, out var distance)
            ? distance
            : 0;
    }

    /// <summary>How far a point of the world is from the surface, negative inside, and the way out from there.</summary>
    internal (float Distance, Vector3 Outward) Separation(Vector3 point)
    {
        var (distance, outward) = LocalSeparation(Vector3.Transform(point - Placement.Position, Quaternion.Conjugate(Placement.Rotation)));
        return (distance, Vector3.Transform(outward, Placement.Rotation));
    }

    private protected static (float, Vector3) AroundCore(Vector3 fromCore, float radius) =>
        (fromCore.Length() - radius, fromCore.Unit() is var outward && outward != default ? outward : Vector3.UnitY);

    private protected abstract (float Distance, Vector3 Outward) LocalSeparation(Vector3 point);

    protected override void OnEnable() => Run.Physics.Add(this);

    protected override void OnDisable() => Run.Physics.Remove(this);
}

/// <summary>A box-shaped volume.</summary>
public sealed class BoxVolume(Vector3 size) : Volume
{
    private readonly BoxShape shape = new(1);

    public BoxVolume(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public Vector3 Size { get; set; } = size;

    internal override RigidBodyShape Shape => shape;

    internal override Vector3 Extents => Size;

    internal override void Resize(Vector3 size) => shape.Size = size;

    private protected override (float, Vector3) LocalSeparation(Vector3 point)
    {
        var beyond = Vector3.Abs(point) - Placement.Size / 2;
        var most = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        if (most > 1e-4f)
            return AroundCore(Vector3.CopySign(Vector3.Max(beyond, Vector3.Zero), point), 0);

        var face = most == beyond.Y ? Vector3.UnitY : most == beyond.X ? Vector3.UnitX : Vector3.UnitZ;
        return (most, Vector3.CopySign(face, point));
    }
}

/// <summary>A ball-shaped volume.</summary>
public sealed class SphereVolume(float radius) : Volume
{
    private readonly SphereShape shape = new(1);

    public float Radius { get; set; } = radius;

    internal override RigidBodyShape Shape => shape;

    internal override Vector3 Extents => new(Radius);

    internal override void Resize(Vector3 size) => shape.Radius = MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    private protected override (float, Vector3) LocalSeparation(Vector3 point) => AroundCore(point, shape.Radius);
}

/// <summary>A capsule along its node's y axis; the height includes both caps.</summary>
public sealed class CapsuleVolume(float radius, float height) : Volume
{
    private readonly CapsuleShape shape = new();

    internal override RigidBodyShape Shape => shape;

    internal override Vector3 Extents => new(radius, height, radius);

    internal override void Resize(Vector3 size)
    {
        shape.Radius = MathF.Max(size.X, size.Z);
        shape.Length = MathF.Max(size.Y - 2 * shape.Radius, 1e-3f);
    }

    private protected override (float, Vector3) LocalSeparation(Vector3 point) =>
        AroundCore(point with { Y = point.Y - Math.Clamp(point.Y, -shape.Length / 2, shape.Length / 2) }, shape.Radius);
}
