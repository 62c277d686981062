namespace Homeground.Stage;

/// <summary>A named factory of nodes.</summary>
public class Template(string name, Func<INodeOwner> build)
{
    public string Name { get; } = name;

    /// <summary>The name that every copy gets.</summary>
    public string CopyName => Name + "(Clone)";

    /// <summary>Builds a copy and brings it to life under a parent, or else in the active scene.</summary>
    /// <param name="parent">The node to put it under.</param>
    /// <param name="prepare">Places or fills the copy before any of its callbacks run.</param>
    public Node Spawn(Node? parent = null, Action<Node>? prepare = null)
    {
        var node = build().Node.Named(CopyName);
        prepare?.Invoke(node);
        return (parent ?? Run.Current.Scenes.Active.Root).Attach(node);
    }

    /// <summary>
    /// Builds a copy now and puts it in place switched off, so that none of its callbacks run and it is not drawn, but its
    /// art can be made with the scene's. Switching it on brings it to life as <see cref="Spawn"/> would have then.
    /// </summary>
    /// <param name="parent">The node to put it under.</param>
    public Node SpawnSwitchedOff(Node parent) => Spawn(parent, node => node.Active = false);
}

/// <summary>A template whose copies are used through one of their components.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, build) where T : Component
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(Node? parent = null, Action<Node>? prepare = null) => base.Spawn(parent, prepare).Get<T>();

    /// <inheritdoc cref="Template.SpawnSwitchedOff"/>
    public new T SpawnSwitchedOff(Node parent) => base.SpawnSwitchedOff(parent).Get<T>();
}
