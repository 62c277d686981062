/*
 * Sorts components into a list per callback as they register, and queues components to be started
 * and nodes to be destroyed. A phase calls only members that are running and started, so a new
 * component gets no per-tick callback until StartPending has reached it. DestroyPending destroys
 * the queued nodes, and a phase drops destroyed members once a Run comes across them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Homeground.Stage;

/// <summary>Keeps the lists of components that are due each callback, and the nodes that are to be destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly Queue<Component> starting = new();
    private readonly Queue<Node> doomed = new();

    public Phase PhysicsStep { get; } = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());

    public Phase Frame { get; } = new(nameof(Component.OnFrame), static component => component.OnFrame());

    public Phase Animation { get; } = new(null, static component => ((Animator)component).Advance());

    public Phase LateFrame { get; } = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    public void Register(Component component)
    {
        PhysicsStep.Offer(component);
        Frame.Offer(component);
        LateFrame.Offer(component);
        if (component is Animator)
            Animation.Offer(component);
    }

    public void StartSoon(Component component) => starting.Enqueue(component);

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            // What is not running now leaves the queue without being started, and a second entry
            // for a started component is passed over.
            if (!component.IsRunning || component.IsStarted)
                continue;
            component.IsStarted = true;
            component.Call(static started => started.OnStart());
        }
    }

    /// <summary>Starts the pending components under one node, and leaves the others waiting.</summary>
    public void StartPendingUnder(Node root)
    {
        // StartPending drains the whole queue, so the others are held aside meanwhile: with a, b,
        // c queued and only b under the root, b starts and a, c remain.
        var others = starting.Where(component => !component.Node.IsUnder(root)).ToList();
        var own = starting.Except(others).ToList();
        starting.Clear();
        own.ForEach(StartSoon);
        StartPending();
        others.ForEach(StartSoon);
    }

    public void DestroyPending()
    {
        // DestroyNow returns at once for a destroyed node, so one queued twice does no work the
        // second time.
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>The components that override one per-tick callback, in order of creation.</summary>
    internal sealed class Phase(string? method, Action<Component> callback)
    {
        private readonly List<Component> members = [];

        public void Offer(Component component)
        {
            if (method is null || Overrides.GetOrAdd((component.GetType(), method), IsOverridden))
                members.Add(component);
        }

        public void Run(Node? onlyUnder = null)
        {
            var anyDestroyed = false;
            // Indexed because a callback may add members, which would make a foreach throw.
            // Removal waits until the loop ends, so that it shifts no index.
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.IsRunning && member.IsStarted && (onlyUnder is null || member.Node.IsUnder(onlyUnder)))
                    member.Call(callback);
                else
                    anyDestroyed |= member.IsDestroyed;
            }

            if (anyDestroyed)
                members.RemoveAll(static member => member.IsDestroyed);
        }

        /// <summary>
        /// An inherited override counts too, as its declaring type is still not Component. Trail
        /// declares OnLateFrame, so it joins that list.
        /// </summary>
        private static bool IsOverridden((Type Type, string Method) key) =>
            key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
    }
}
