using Solid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Homeground.Stage.Physics;

/// <summary>A shape in the x-y plane, at its node's position and scale.</summary>
public abstract class Collider2D : Collider
{
    /// <summary>The share of the speed kept in a bounce. A wall's or a post's holds over a disc's.</summary>
    public float Bounce { get; init; } = 0.8f;

    internal Solid? Solid { get; set; }

    protected override void OnEnable() => Run.Physics2D.Add(this);

    protected override void OnDisable() => Run.Physics2D.Remove(this);
}

/// <summary>A rectangle that discs bounce off. It follows its node, turned by the node's roll. Make it thick.</summary>
public sealed class Wall(float width, float height) : Collider2D
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The degrees a second at which it turns its node anticlockwise, batting the discs in its way.</summary>
    public float Spin { get; init; }
}

/// <summary>A circle that discs bounce off.</summary>
public sealed class Post(float radius) : Collider2D
{
    public float Radius { get; } = radius;
}

/// <summary>A circle that notices the discs that overlap it, other than one that it hangs under.</summary>
public sealed class Sensor(float radius) : Collider2D
{
    public float Radius { get; set; } = radius;
}

/// <summary>A sliding disc. As a trigger it passes through other discs and walls. It is at rest while out of play.</summary>
public sealed class Disc(float radius) : Collider2D
{
    public float Radius { get; } = radius;

    public float Mass { get; init; } = 1;

    /// <summary>The rate at which it slows, per second.</summary>
    public float Damping { get; set; } = 1.3f;

    public Vector2 Velocity { get; set; }

    public float Speed => Velocity.Length();

    /// <summary>Changes the velocity by an impulse.</summary>
    public void Strike(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnDisable()
    {
        Velocity = Vector2.Zero;
        base.OnDisable();
    }
}
