namespace Homeground.Stage;

public sealed partial class Node
{
    /// <summary>A move longer than this in one tick is a placement, which is drawn at once rather than as a slide.</summary>
    private const float LongestSlide = 2.5f;

    private const float LeastCosineOfHalfASmoothTurn = 0.85f;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 earlierPosition;
    private Quaternion earlierRotation;
    private long movedInFrame = -1;

    /// <summary>The offset from the parent; for a widget, from its anchor in the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            RememberPlacement();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            RememberPlacement();
            localRotation = value;
        }
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The rectangle of a widget; null for an object of the world.</summary>
    public Box? Box { get; private set; }

    /// <summary>The position in the world; for a widget, on the screen, from its bottom left corner.</summary>
    public Vector3 Position
    {
        get => Parent is null ? Offset : Parent.ToWorld(Offset);
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>Pitch, yaw and roll in degrees; they read back from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <inheritdoc cref="Angles"/>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    internal Vector3 Offset => Box is null ? localPosition : localPosition + AnchorPoint;

    private Vector3 AnchorPoint => Box is null ? default : new Vector3(Box.AnchorPoint, 0);

    /// <summary>Makes the node a widget, if it is not one yet. A new box fills its parent.</summary>
    public Box EnsureBox() => Box ??= new Box(this);

    public void LookAt(Vector3 point) => Rotation = Rotations.LookAlong(point - Position);

    public Vector3 ToWorld(Vector3 local)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            local *= node.LocalScale;
            if (!node.localRotation.IsIdentity)
                local = Vector3.Transform(local, node.localRotation);
            local += node.Offset;
        }
        return local;
    }

    /// <summary>A point, this node's rotation and a size, all in the world, from one walk up the tree.</summary>
    internal (Vector3 Point, Quaternion Rotation, Vector3 Size) ToWorld(Vector3 point, Vector3 size)
    {
        var rotation = Quaternion.Identity;
        for (var node = this; node is not null; node = node.Parent)
        {
            (point, size) = (point * node.LocalScale, size * node.LocalScale);
            if (!node.localRotation.IsIdentity)
                (point, rotation) = (Vector3.Transform(point, node.localRotation), node.localRotation * rotation);
            point += node.Offset;
        }
        return (point, rotation, size);
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var point = (Parent?.ToLocal(world) ?? world) - Offset;
        if (!localRotation.IsIdentity)
            point = Vector3.Transform(point, Quaternion.Conjugate(localRotation));
        return new Vector3(Unscale(point.X, LocalScale.X), Unscale(point.Y, LocalScale.Y), Unscale(point.Z, LocalScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    /// <summary>Has this tick's move drawn as a cut, however short it is.</summary>
    public void Snap() => movedInFrame = -1;

    /// <summary>The local placement to draw, <paramref name="blend"/> of the way from the previous tick to this one.</summary>
    public Matrix4x4 DrawnPlacement(float blend)
    {
        var (position, rotation) = (localPosition, localRotation);
        if (movedInFrame == Run?.Clock.Frame && Vector3.Distance(earlierPosition, position) <= LongestSlide)
        {
            position = Vector3.Lerp(earlierPosition, position, blend);
            if (MathF.Abs(Quaternion.Dot(earlierRotation, rotation)) > LeastCosineOfHalfASmoothTurn)
                rotation = Quaternion.Lerp(earlierRotation, rotation, blend);
        }

        var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    private void RememberPlacement()
    {
        if (Run is null || movedInFrame == Run.Clock.Frame)
            return;
        movedInFrame = Run.Clock.Frame;
        earlierPosition = localPosition;
        earlierRotation = localRotation;
    }
}
