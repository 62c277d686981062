/*
 * Moves a body through one physics step. Move fills the shared list nearby through Gather, pushes
 * the body out of solid volumes, then sweeps it from surface to surface until the step's time is
 * spent. PushOut, FirstSurface and CrossTriggers read that list, so Gather must run before them.
 * Overlaps and collisions go to the ledger, which Step delivers after the bodies have moved.
 */
namespace Homeground.Stage.Physics;

public sealed partial class World3D
{
    /// <summary>The gap kept between a body and a surface, so that the next sweep does not start inside it.</summary>
    private const float Skin = 0.001f;

    private const int MostBouncesInAStep = 6;

    /// <summary>A body that meets a surface more slowly than this settles on it.</summary>
    private const float SlowestBounce = 1;

    private readonly List<(float Share, Volume Trigger)> crossed = [];

    private void Move(Body body)
    {
        var position = body.Node.Position;
        if (body.IsKinematic)
        {
            // A kinematic body is tested with a zero leg, so it meets the triggers it touches
            // where it stands and no solid stops it.
            Gather(position, new Vector3(2 * body.Radius), body.Meets);
            CrossTriggers(body, position, default);
            return;
        }

        if (body.UsesGravity)
            body.Velocity -= Vector3.UnitY * (Gravity * Clock.Step);
        body.Velocity *= MathF.Max(0, 1 - body.Drag * Clock.Step);

        // The list is not gathered again after a bounce, so the box has to cover the whole step's
        // travel.
        Gather(position, new Vector3(2 * body.Radius + body.Velocity.Length() * Clock.Step), body.Meets);
        position = PushOut(body, position);

        var supportBefore = body.Support;
        body.Support = null;
        var seconds = Clock.Step;
        // Each pass spends its share of the remaining time: a hit at 0.25 leaves three quarters
        // for the next leg. A free leg has share 1 and ends the loop.
        for (var bounce = 0; bounce < MostBouncesInAStep && seconds > 0; bounce++)
        {
            var leg = body.Velocity * seconds;
            var (surface, share, normal) = FirstSurface(body, position, leg);
            CrossTriggers(body, position, leg * share);
            position += leg * share + normal * Skin;
            seconds *= 1 - share;
            if (surface is not null)
                Rebound(body, surface, position, normal, isNew: surface != supportBefore);
        }

        body.Node.Position = position;
        if (body.AngularVelocity.Length() is var spin and > 1e-3f)
            body.Node.Rotation =
                Quaternion.Normalize(Quaternion.CreateFromAxisAngle(body.AngularVelocity / spin, spin * Clock.Step) * body.Node.Rotation);
    }

    private Vector3 PushOut(Body body, Vector3 position)
    {
        foreach (var volume in nearby)
        {
            // Each volume is measured from where the earlier ones left the body. With radius 0.5
            // and distance 0.3 it moves out by 0.201.
            if (!volume.IsTrigger && volume.Separation(position) is var (distance, outward) && distance < body.Radius)
                position += outward * (body.Radius - distance + Skin);
        }
        return position;
    }

    private (Volume? Surface, float Share, Vector3 Normal) FirstSurface(Body body, Vector3 position, Vector3 leg)
    {
        (Volume? Surface, float Share, Vector3 Normal) first = (null, 1, default);
        foreach (var volume in nearby)
        {
            if (volume.IsTrigger || Sweep(body, volume, position, leg) is not { } share || share >= first.Share)
                continue;

            var normal = volume.Separation(position + leg * share).Outward;
            // A body touching a surface gets share 0 even while sliding along it or leaving, so
            // only a surface that the leg heads into may stop it.
            if (Vector3.Dot(normal, leg) < -1e-7f)
                first = (volume, share, normal);
        }
        return first;
    }

    private void CrossTriggers(Body body, Vector3 position, Vector3 leg)
    {
        crossed.Clear();
        foreach (var volume in nearby)
        {
            if (volume.IsTrigger && Sweep(body, volume, position, leg) is { } share)
                crossed.Add((share, volume));
        }

        crossed.Sort(static (a, b) => a.Share.CompareTo(b.Share));
        foreach (var (_, trigger) in crossed)
            ledger.Overlap(body, trigger, mutual: true);
    }

    /// <summary>The share of a leg after which a body first touches a volume; 0 if it touches it already.</summary>
    private static float? Sweep(Body body, Volume volume, Vector3 position, Vector3 leg)
    {
        // Every shape is convex, so stepping to the plane that touches its nearest point never steps into it.
        for (var (share, tries) = (0f, 0); share <= 1 && tries < 16; tries++)
        {
            var (distance, outward) = volume.Separation(position + leg * share);
            var gap = distance - body.Radius;
            if (gap <= Skin / 4)
                return share;

            var closing = -Vector3.Dot(outward, leg);
            if (closing <= 0)
                break;
            // With a gap of 0.5 and a leg of 2 straight at a wall, share grows by 0.25.
            share += gap / closing;
        }
        return null;
    }

    private void Rebound(Body body, Volume surface, Vector3 position, Vector3 normal, bool isNew)
    {
        // Velocity (3, -4, 0) on a floor gives speed 4 and along (3, 0, 0); friction 0.1 and
        // bounce 0.5 then make it (2.7, 2, 0).
        var speed = -Vector3.Dot(body.Velocity, normal);
        var along = body.Velocity + normal * speed;
        var bounces = speed >= SlowestBounce;
        if (bounces)
        {
            body.Velocity = along * (1 - surface.Friction) + normal * speed * surface.Bounce;
        }
        else
        {
            body.Velocity = along * MathF.Max(0, 1 - surface.RollingDrag * Clock.Step);
            body.Support = surface;
        }

        body.AngularVelocity = Vector3.Cross(normal, body.Velocity) / body.Radius;
        // A settled body reports its surface only if that was not its support when the step began,
        // or resting would report a contact every step.
        if (bounces || isNew)
            ledger.Collide(body, new Contact(surface, position - normal * body.Radius, normal, speed));
    }
}
