namespace Homeground.Stage.Physics;

/// <summary>A half line through the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>The first thing that a ray meets.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
