namespace Homeground.Stage.Physics;

/// <summary>A moving sphere. It meets volumes, not other bodies; setting its node's position places it without a sweep.</summary>
public sealed class Body(float radius) : Collider
{
    /// <summary>The radius in the world, whatever the node's scale.</summary>
    public float Radius { get; set; } = radius;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis. It turns the node, and follows the roll on any surface.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>The rate at which the air slows it, per second.</summary>
    public float Drag { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether it stays where it is put. It still raises triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The layers whose volumes it meets.</summary>
    public Layers Meets { get; set; } = Layers.All;

    /// <summary>The surface that it lay on in the last step.</summary>
    internal Volume? Support { get; set; }

    /// <summary>Changes the velocity as a force does in one physics step.</summary>
    public void Push(Vector3 force) => Strike(force * Clock.Step);

    /// <summary>Changes the velocity by an impulse.</summary>
    public void Strike(Vector3 impulse) => Velocity += impulse / Mass;

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    protected override void OnEnable() => Run.Physics.Add(this);

    protected override void OnDisable() => Run.Physics.Remove(this);
}
