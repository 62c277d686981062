namespace Homeground.Stage;

public sealed partial class Node
{
    private bool active = true;

    /// <summary>This node's own switch. An inactive node and all under it get no callbacks and are not drawn.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in a loaded scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Run? Run { get; private set; }

    /// <summary>Removes the node and all under it at the end of this tick.</summary>
    public void Destroy() => (Run ?? Run.Current).Lifecycle.DestroyLater(this);

    /// <summary>Moves the node out of its scene, so that it lives for the rest of the run.</summary>
    public void KeepAcrossScenes() => (Run ?? Run.Current).Scenes.Kept.Attach(this);

    internal void BecomeRoot(Run run)
    {
        Join(run);
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var nodes = Subtree();
        Active = false;
        foreach (var node in nodes)
            node.IsDestroyed = true;
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
            component.Dismantle();
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void Join(Run? run)
    {
        if (Run == run)
            return;
        Run = run;
        foreach (var child in children)
            child.Join(run);
    }

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInScene ?? Run is not null);

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // Flags first, then every creation, then every enabling: a callback sees the whole subtree in its new state.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = ShouldBeActive;
        if (!IsActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>Lets a routine notice that its node was switched off, even if it is on again by the next tick.</summary>
    internal int Deactivations { get; private set; }
}
