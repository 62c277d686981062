namespace Homeground.Game.Shell.Leftovers;

/// <summary>Rolls a look-at constraint to the side on which the ball lies.</summary>
public sealed class playerRotation : Component
{
    public required Node ball { get; init; }
    public required LookAtConstraint lookatconstraintObject { get; init; }

    protected override void OnFrame()
    {
        var roll = ball.Position.X > Node.Position.X ? -90 : 90;
        lookatconstraintObject.RotationOffset = lookatconstraintObject.RotationOffset with { Z = roll };
    }
}

/// <summary>Keeps its node turned toward another.</summary>
public sealed class LookAtConstraint(Node target) : Component
{
    /// <summary>Further pitch, yaw and roll, in degrees.</summary>
    public Vector3 RotationOffset { get; set; }

    protected override void OnLateFrame() =>
        Node.Rotation = Rotations.LookAlong(target.Position - Node.Position) * Rotations.FromAngles(RotationOffset);
}
