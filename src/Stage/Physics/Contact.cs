namespace Homeground.Stage.Physics;

/// <summary>The start of a solid contact.</summary>
/// <param name="Other">What was struck.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The direction away from what was struck.</param>
/// <param name="Speed">How fast the two met along that direction.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float Speed);
