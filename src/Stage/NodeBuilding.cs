/*
 * Builds a node tree as one nested expression: each method acts on the owner's node and returns
 * the owner itself, so calls chain and keep its static type. Arguments are evaluated first, so
 * inner branches written in place are complete when With hangs them under their parent. The
 * property setters go through Change, while With and Having use Attach and Add, which can bring
 * things to life at once if the owner is already active in the scene.
 */
namespace Homeground.Stage;

/// <summary>Chainable steps for declaring a tree of nodes in one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Attaches children, in order.</summary>
    public static T With<T>(this T owner, params IEnumerable<INodeOwner> children) where T : INodeOwner
    {
        foreach (var child in children)
            owner.Node.Attach(child);
        return owner;
    }

    /// <summary>Adds components to the same node.</summary>
    public static T Having<T>(this T owner, params IEnumerable<Component> components) where T : INodeOwner
    {
        // On an active node Add creates each component at once, so one that looks for its
        // neighbours while being created finds those listed before it, not those after.
        foreach (var component in components)
            owner.Node.Add(component);
        return owner;
    }

    /// <summary>Hands out a piece from the middle of a declared tree, for wiring.</summary>
    public static T As<T>(this T owner, out T kept) where T : INodeOwner => kept = owner;

    public static T Named<T>(this T owner, string name) where T : INodeOwner => owner.Change(node => node.Name = name);

    public static T Tagged<T>(this T owner, string tag) where T : INodeOwner => owner.Change(node => node.Tag = tag);

    public static T OnLayer<T>(this T owner, int layer) where T : INodeOwner => owner.Change(node => node.Layer = layer);

    public static T Inactive<T>(this T owner) where T : INodeOwner => owner.Change(node => node.Active = false);

    /// <summary>
    /// Goes before Facing in a chain, since Facing measures its direction from the local position
    /// of that moment.
    /// </summary>
    public static T At<T>(this T owner, Vector3 position) where T : INodeOwner => owner.Change(node => node.LocalPosition = position);

    public static T At<T>(this T owner, float x, float y, float z) where T : INodeOwner => owner.At(new Vector3(x, y, z));

    /// <summary>
    /// Replaces all three angles: Turned(yaw: 90) sets (0, 90, 0) and drops an earlier pitch or
    /// roll.
    /// </summary>
    public static T Turned<T>(this T owner, float pitch = 0, float yaw = 0, float roll = 0) where T : INodeOwner =>
        owner.Change(node => node.LocalAngles = new Vector3(pitch, yaw, roll));

    /// <summary>Turns the node toward a point of its parent's space.</summary>
    public static T Facing<T>(this T owner, Vector3 point) where T : INodeOwner =>
        owner.Change(node => node.LocalRotation = Rotations.LookAlong(point - node.LocalPosition));

    public static T Scaled<T>(this T owner, float scale) where T : INodeOwner => owner.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T owner, float x, float y, float z) where T : INodeOwner =>
        owner.Change(node => node.LocalScale = new Vector3(x, y, z));

    internal static T Change<T>(this T owner, Action<Node> change) where T : INodeOwner
    {
        change(owner.Node);
        return owner;
    }
}
