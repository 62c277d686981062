/*
 * Simulates sliding discs in the x-y plane with Aether Physics2D, while the nodes stay the source
 * of truth between steps. Add gives each collider but a sensor a solver body, and Step copies node
 * state into the bodies, advances them in substeps, copies the results back and looks for sensor
 * overlaps after each. Solid contacts arrive through Begin during a substep. Both kinds of event
 * wait in the ledger until the end of Step, when callbacks may change the scene.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolidContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolidVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Homeground.Stage.Physics;

/// <summary>The discs, walls and sensors of a run, seen from above: there is no gravity.</summary>
public sealed class World2D
{
    /// <summary>The solver's tolerances suit things about a unit wide, so lengths are enlarged inside it.</summary>
    private const float Magnification = 20;

    /// <summary>
    /// Sensors are checked after each substep, so a fast disc is tested at four places along its
    /// way in a step, not just at the end.
    /// </summary>
    private const int Substeps = 4;
    private const float RestSpeed = 0.03f;
    private const float Nudge = 1e-3f;

    private readonly List<Collider2D> colliders = [];
    private readonly ContactLedger ledger = new();
    /// <summary>
    /// Created with the first collider that needs a body, so it stays null while there are only
    /// sensors.
    /// </summary>
    private World? world;

    internal void Add(Collider2D collider)
    {
        colliders.Add(collider);
        if (collider is Sensor)
            return;

        world ??= CreateWorld();
        // The scale is baked into the solver's shape here. A later change of the node's scale
        // reaches the body only when the collider is removed and added again.
        var scale = collider.Node.Scale * Magnification;
        // A spinning wall is kinematic: it turns at its own rate and bats discs without being
        // pushed back. The body gets its place from HandToSolver in the next step.
        var solid = collider.Solid = world.CreateBody(bodyType: collider switch
        {
            Disc => BodyType.Dynamic,
            Wall { Spin: not 0 } => BodyType.Kinematic,
            _ => BodyType.Static,
        });
        // Lets the contact callbacks find the collider from a body.
        solid.Tag = collider;
        if (collider is Disc disc)
        {
            // The solver finds no way to part two discs with the very same centre.
            if (colliders.Any(other => other is Disc && other != disc && other.Node.Position == disc.Node.Position))
                disc.Node.Position += Vector3.UnitX * Nudge;
            var radius = disc.Radius * MathF.Abs(scale.X);
            // The solver derives mass from density times area, so dividing by the area gives the
            // body the disc's own mass. A radius of 0.5 at scale 1 becomes 10 in the solver, with
            // an area of about 314 and, for mass 1, a density of about 0.0032.
            solid.CreateCircle(radius, disc.Mass / (MathF.PI * radius * radius));
            solid.IsBullet = solid.FixedRotation = true;
            solid.SleepingAllowed = false;
        }
        else if (collider is Wall wall)
        {
            solid.CreateRectangle(wall.Size.X * scale.X, wall.Size.Y * scale.Y, 1, SolidVector.Zero);
            solid.AngularVelocity = float.DegreesToRadians(wall.Spin);
        }
        else if (collider is Post post)
        {
            solid.CreateCircle(post.Radius * MathF.Abs(scale.X), 1);
        }
    }

    internal void Remove(Collider2D collider)
    {
        colliders.Remove(collider);
        ledger.Forget(collider);
        if (collider.Solid is { } solid)
            world!.Remove(solid);
        collider.Solid = null;
    }

    internal void Step()
    {
        if (colliders.Count == 0)
            return;

        colliders.ForEach(HandToSolver);
        for (var i = 0; i < Substeps; i++)
        {
            world?.Step(Clock.Step / Substeps);
            colliders.ForEach(TakeFromSolver);
            Sense();
        }
        // Callbacks may enable or disable colliders, which changes the list that the loops above
        // walk, so they run only now.
        ledger.Deliver();
    }

    private static SolidVector Magnified(Vector2 vector) => new(vector.X * Magnification, vector.Y * Magnification);

    private static Vector2 Reduced(SolidVector vector) => new Vector2(vector.X, vector.Y) / Magnification;

    private static void HandToSolver(Collider2D collider)
    {
        if (collider.Solid is not { } solid)
            return;

        var position = collider.Node.Position.XY();
        var angle = collider is Wall ? float.DegreesToRadians(collider.Node.Angles.Z) : 0;
        // Moves the body only if the node was placed elsewhere since the last step; the tolerance
        // absorbs the rounding of the conversion to solver lengths and back.
        if (Vector2.Distance(Reduced(solid.Position), position) > 1e-5f || angle != solid.Rotation)
            solid.SetTransform(Magnified(position), angle);
        if (solid.FixtureList[0].IsSensor != collider.IsTrigger)
            solid.FixtureList[0].IsSensor = collider.IsTrigger;
        if (collider is Disc disc)
        {
            // Damping alone only brings a speed ever closer to zero, so a slow disc is stopped
            // outright: 0.02 goes in as 0.
            solid.LinearVelocity = Magnified(disc.Speed < RestSpeed ? default : disc.Velocity);
            solid.LinearDamping = disc.Damping;
        }
    }

    private static void TakeFromSolver(Collider2D collider)
    {
        if (collider is Wall { Spin: not 0, Solid: { } blade })
            collider.Node.Angles = new Vector3(0, 0, float.RadiansToDegrees(blade.Rotation));
        if (collider is not Disc { Solid: { } solid } disc)
            return;

        disc.Velocity = Reduced(solid.LinearVelocity);
        var position = disc.Node.Position;
        // The solver knows only x and y, so the node keeps its own z. A disc that has not moved
        // leaves its node untouched.
        if (Vector2.Distance(Reduced(solid.Position), position.XY()) > 1e-6f)
            disc.Node.Position = Reduced(solid.Position).WithZ(position.Z);
    }

    private World CreateWorld()
    {
        var created = new World(SolidVector.Zero);
        created.ContactManager.BeginContact = Begin;
        created.ContactManager.PreSolve = static (SolidContact contact, ref nkast.Aether.Physics2D.Collision.Manifold _) =>
        {
            var (a, b) = CollidersOf(contact);
            contact.Friction = 0;
            // A wall or post decides alone: 0.9 against a disc's 0.5 gives 0.9. Between two discs
            // the livelier one counts, so 0.8 and 0.5 give 0.8.
            contact.Restitution = a is not Disc ? a.Bounce : b is not Disc ? b.Bounce : MathF.Max(a.Bounce, b.Bounce);
        };
        return created;
    }

    private static (Collider2D, Collider2D) CollidersOf(SolidContact contact) =>
        ((Collider2D)contact.FixtureA.Body.Tag, (Collider2D)contact.FixtureB.Body.Tag);

    /// <summary>
    /// Returning true keeps the contact enabled in the solver. Contacts with a trigger are not
    /// recorded here.
    /// </summary>
    private bool Begin(SolidContact contact)
    {
        var (a, b) = CollidersOf(contact);
        if (a.IsTrigger || b.IsTrigger)
            return true;

        contact.GetWorldManifold(out var normal, out var points);
        // The solver's normal points from A to B, so its negation points away from what A struck.
        // With B to the right of a resting A and moving at (-3, 0), towardA is (-1, 0) and the
        // speed is 3.
        var towardA = -new Vector2(normal.X, normal.Y);
        var speed = Vector2.Dot(Reduced(b.Solid!.LinearVelocity - a.Solid!.LinearVelocity), towardA);
        ledger.Collide(a, new Contact(b, Reduced(points[0]).WithZ(0), towardA.WithZ(0), MathF.Abs(speed)));
        return true;
    }

    private void Sense()
    {
        foreach (var collider in colliders)
        {
            if (collider is not Sensor sensor)
                continue;

            var centre = sensor.Node.Position.XY();
            var radius = sensor.Radius * MathF.Abs(sensor.Node.Scale.X);
            foreach (var other in colliders)
            {
                // Overlap means that the centres are closer than the two radii together: a sensor
                // of 0.5 and a disc of 0.25 meet below 0.75. The disc's radius is read from its
                // solver shape, already scaled, and reduced to world units. A disc that carries
                // the sensor is passed over, or it would set it off constantly.
                if (other is Disc { Solid: { } solid } disc
                    && Vector2.Distance(centre, Reduced(solid.Position)) < radius + solid.FixtureList[0].Shape.Radius / Magnification
                    && !sensor.Node.IsUnder(disc.Node))
                {
                    ledger.Overlap(sensor, disc, mutual: true);
                }
            }
        }
    }
}
