namespace Homeground.Stage.Physics;

/// <summary>A shape that takes part in contacts, on the layer of its node. Contacts go to the components of both nodes.</summary>
public abstract class Collider : Component
{
    /// <summary>Whether things pass through it and raise trigger callbacks, instead of bouncing off.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => Node.Layer;

    public string Tag => Node.Tag;
}
