/*
 * Puts bodies, discs, rays and triggers on an empty stage and checks where they end up and what
 * they touched. A ContactProbe writes "enter", "exit" or "hit" with the other node's name to
 * Trace. Bodies meet volumes in three dimensions; discs meet walls and sensors in a plane, and
 * must stand quite still in the end.
 */
namespace Homeground.Tests.Stage;

public sealed class PhysicsTests : EmptyStage
{
    [Fact]
    public void AFastBallPassesNeitherAThinTriggerNorAThinWall()
    {
        Spawn(new Node("Line").At(0, 0, 10).Having(new BoxVolume(40, 40, 0.01f) { IsTrigger = true }));
        Spawn(new Node("Net").At(0, 0, 10.6f).Having(new BoxVolume(40, 40, 0.01f)));
        Spawn(new Node("Behind").At(0, 0, 11.2f).Having(new BoxVolume(40, 40, 0.01f) { IsTrigger = true }));
        // At 90 units a second the ball moves 1.5 in a tick, more than the 1.2 from Line to
        // Behind, so looking only at where each step ends would miss all three.
        var ball = Spawn(new Node("Ball").Having(new ContactProbe(Trace)).Add(new Body(0.13f) { UsesGravity = false }));

        for (var shot = 0; shot < 300; shot++)
        {
            Trace.Clear();
            ball.Node.Position = Run.Dice.Direction();
            // Adding a unit vector to one three long keeps the aim within about 20 degrees of +Z,
            // so each shot meets the planes well inside their edges.
            ball.Velocity = (Vector3.UnitZ * 3 + Run.Dice.Direction()).Unit() * Run.Dice.Between(30, 90);
            Driver.Tick(40);
            // Only the first entry is fixed, since a ball thrown back by the net may cross the
            // line again.
            Assert.Equal("enter Line", Trace[0]);
            Assert.Single(Trace, "hit Net");
            Assert.DoesNotContain("enter Behind", Trace);
        }
    }

    [Fact]
    public void ABallBouncesByItsSurfaceThenRollsAndRests()
    {
        // The box is 2 high and centred at -1, which puts the ground's surface at height 0.
        Spawn(new Node("Ground").At(0, -1, 0).Having(new BoxVolume(400, 2, 400) { Bounce = 0.5f, RollingDrag = 2 }));
        var ball = Spawn(new Node("Ball").At(0, 4.3f, 0).Having(new ContactProbe(Trace))
            .Add(new Body(0.3f) { Velocity = Vector3.UnitX * 5 }));

        Driver.WaitUntil(() => Trace.Count == 1);
        Driver.WaitUntil(() => ball.Velocity.Y <= 0);
        // The ball of radius 0.3 falls 4 units. A bounce of 0.5 halves its speed and so quarters
        // its height, which puts the centre near 1.3 at the top.
        Assert.InRange(ball.Node.Position.Y, 1.2f, 1.4f);
        Assert.True(ball.AngularVelocity.Z < 0);

        Driver.Wait(10);
        Assert.InRange(ball.Node.Position.Y, 0.3f, 0.305f);
        Assert.True(ball.Velocity.Length() < 0.01f);
        // The upper bound shows that the bounces die out instead of being reported for as long as
        // the ball lies there.
        Assert.InRange(Trace.Count, 3, 8);
    }

    [Fact]
    public void ARaySkipsWhatHoldsItsOriginAndSeesAResizedVolume()
    {
        Spawn(new Node("Passer").Having(new CapsuleVolume(0.5f, 2)));
        var marker = Spawn(new Node("Marker").At(2, 0, 10).OnLayer(16).Having(new SphereVolume(1) { IsTrigger = true }));
        var ray = new Ray(default, new Vector3(0, 0, 7));
        // The ray starts inside the passer, which it ignores, and passes the marker at a distance
        // of 2, outside its radius of 1.
        Assert.Null(Run.Physics.Cast(ray));

        marker.LocalScale = new Vector3(2.5f);
        Driver.Tick();
        var hit = Run.Physics.Cast(ray)!.Value;
        // Scaled to a radius of 2.5, the sphere is met at 10 - √(2.5² - 2²) = 8.5. The distance is
        // in world units although the ray's direction was given with length 7.
        Assert.Equal((16, 8.5), (hit.Collider.Layer, Math.Round(hit.Distance, 2)));
    }

    [Fact]
    public void ATriggerSensesTheLayersItAsksForUntilTheyLeaveOrAreHidden()
    {
        Spawn(new Node("Walker").Having(new SphereVolume(1) { IsTrigger = true, Senses = Layers.Of(8) }, new ContactProbe(Trace)));
        // The ground overlaps the walker too, but is not on layer 8 and so must not appear in the
        // trace.
        Spawn(new Node("Ground").Having(new BoxVolume(9, 1, 9)));
        var other = Spawn(new Node("Other").At(1.2f, 0, 0).OnLayer(8).Having(new CapsuleVolume(0.5f, 2)));
        Driver.Tick(3);
        other.Active = false;
        Driver.Tick();
        Assert.Equal(["enter Other", "exit Other"], Trace);
    }

    [Fact]
    public void DiscsStayBetweenWallsComeToRestAndMayBeRemovedInAContact()
    {
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY })
            Spawn(new Node("Wall").At(side * 3).Turned(roll: side.X * 90).Having(new Wall(8, 2)));
        // The discs lie in a row, each slightly higher than the last, so that they strike each
        // other off centre and scatter both ways.
        var discs = Enumerable.Range(0, 6)
            .Select(i => Spawn(new Node("Disc").At(i * 0.3f - 1, i * 0.02f, 0).Add(new Disc(0.12f) { Mass = 0.3f, Bounce = 0.9f })))
                .ToList();
        Spawn(new Node("Pocket").At(1.2f, 0, 0).Having(new Sensor(0.4f), new Pocket()));

        discs[0].Strike(new Vector2(9, 0));
        Driver.Wait(8);

        Assert.Contains(discs, disc => !disc.Node.Active);
        // The walls' inner faces are 2 from the middle, so a disc of radius 0.12 can get no
        // further than 1.88. Pocketed discs must pass this as well.
        Assert.All(discs, disc =>
            Assert.True(disc.Speed == 0 && MathF.Abs(disc.Node.Position.X) < 1.9f && MathF.Abs(disc.Node.Position.Y) < 1.9f));
    }

    private sealed class Pocket : Component
    {
        /// <summary>
        /// Switches the disc off from within the contact callback, while the physics is still at
        /// work on that step.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => other.Node.Active = false;
    }
}
