namespace Homeground.Stage.Drawing;

/// <summary>Something seen in the world while it is enabled on an active node.</summary>
public abstract class Drawable : Component
{
    /// <summary>Things of a higher order are drawn later. Within an order, blended things are drawn from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Whether the sun throws its outline on the ground.</summary>
    public bool CastsShadow { get; set; }
}
