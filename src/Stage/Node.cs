namespace Homeground.Stage;

/// <summary>
/// One object of the scene tree. A node is built detached, and comes to life when it is attached under a living one.
/// </summary>
public sealed partial class Node(string name) : INodeOwner
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>What kind of body this is, for contacts to tell apart.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the scene's root down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    Node INodeOwner.Node => this;

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActiveInScene)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child of this node. It keeps its local placement.</summary>
    public T Attach<T>(T child) where T : INodeOwner
    {
        var node = child.Node;
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        node.Join(Run);
        node.RefreshActivity();
        return child;
    }

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The component of that type on this node, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of that type on this node or under it, active or not, which must be there.</summary>
    public T GetBelow<T>() where T : class => FindBelow<T>() ?? throw Missing(typeof(T).Name);

    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindBelow<T>();
        return match;
    }

    /// <summary>The nearest component of that type on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of that type on this node and under it, active or not, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of that name under this one, which must be there.</summary>
    public Node Descendant(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name) ?? throw Missing(name);

    /// <summary>This node and all under it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    public override string ToString() => Path;

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes);
    }

    private InvalidOperationException Missing(string what) => new($"{Path} has no {what}.");
}
