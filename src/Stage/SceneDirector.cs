namespace Homeground.Stage;

/// <summary>Holds the loaded scenes and changes them at the end of a tick.</summary>
public sealed class SceneDirector
{
    /// <summary>Long enough for a loading screen to be drawn, even at several ticks a picture.</summary>
    private const int AsyncFrames = 8;

    private readonly Run run;
    private readonly ISceneCatalog? catalog;
    private readonly List<SceneLoad> pending = [];
    private readonly List<Node> roots = [];

    internal SceneDirector(Run run, ISceneCatalog? catalog)
    {
        this.run = run;
        this.catalog = catalog;
        Active = new Scene(SceneDefinition.Unnumbered, "Empty", new Node("Empty"));
        Open(Kept);
        Open(Active.Root);
    }

    /// <summary>Raised after a scene has replaced the ones before it.</summary>
    public event Action<Scene>? Changed;

    /// <summary>The scene that was last loaded alone.</summary>
    public Scene Active { get; private set; }

    /// <summary>The parent of the objects that live for the whole run.</summary>
    public Node Kept { get; } = new("Kept");

    /// <summary>The kept objects, the active scene, and the scenes on top of it.</summary>
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Replaces the loaded scenes at the end of this tick.</summary>
    public SceneLoad Load(int number) => Load(Definition(number));

    /// <inheritdoc cref="Load(int)"/>
    public SceneLoad Load(string name) => Load(catalog?.Find(name) ?? throw Unknown(name));

    /// <inheritdoc cref="Load(int)"/>
    public SceneLoad Load(SceneDefinition scene) => Request(scene, onTop: false, frames: 0);

    /// <summary>Replaces the loaded scenes a few frames from now.</summary>
    public SceneLoad LoadAsync(int number) => Request(Definition(number), onTop: false, AsyncFrames);

    /// <summary>Adds a scene to the loaded ones at the end of this tick.</summary>
    public SceneLoad LoadOnTop(int number) => Request(Definition(number), onTop: true, frames: 0);

    /// <summary>The first component of that type on an active node. It searches every scene, so keep the answer.</summary>
    public T? Find<T>() where T : Component => All<T>().FirstOrDefault(component => component.Node.IsActiveInScene);

    /// <summary>Every component of that type, active or not.</summary>
    public IEnumerable<T> All<T>() where T : class => roots.SelectMany(root => root.AllBelow<T>());

    /// <summary>The active nodes that carry a tag.</summary>
    public IEnumerable<Node> Tagged(string tag) =>
        roots.SelectMany(root => root.Subtree()).Where(node => node.IsActiveInScene && node.Tag == tag);

    internal void ApplyLoads()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var load = pending[i];
            if (load.DueFrame > run.Clock.Frame)
                continue;

            pending.RemoveAt(i);
            Apply(load);
            i = -1;
        }
    }

    internal void UnloadAll()
    {
        Unload();
        Kept.DestroyNow();
    }

    private SceneDefinition Definition(int number) => catalog?.Find(number) ?? throw Unknown(number);

    private static ArgumentException Unknown(object scene) => new($"There is no scene {scene}.");

    private SceneLoad Request(SceneDefinition scene, bool onTop, int frames)
    {
        var load = new SceneLoad(scene, onTop, run.Clock.Frame + frames);
        pending.Add(load);
        return load;
    }

    private void Apply(SceneLoad load)
    {
        var root = new Node(load.Definition.Name);
        if (!load.OnTop)
        {
            Unload();
            Active = new Scene(load.Definition.Number, load.Definition.Name, root);
        }

        try
        {
            load.Definition.Build(root);
        }
        catch (Exception error)
        {
            run.Report(error, root);
        }

        run.Log.LogDebug("Loaded scene {Scene}", root.Name);
        Open(root);
        load.IsDone = true;
        if (!load.OnTop)
            Changed?.Invoke(Active);
    }

    private void Unload()
    {
        foreach (var root in roots.Skip(1).ToList())
            root.DestroyNow();
        roots.RemoveRange(1, roots.Count - 1);

        // What the departing scene still wanted loaded goes with it, so a double request loads once.
        pending.ForEach(load => load.IsDone = true);
        pending.Clear();

        // So does its pause, which nothing in the next scene would know to end.
        run.Clock.Scale = 1;
    }

    private void Open(Node root)
    {
        roots.Add(root);
        root.BecomeRoot(run);
    }
}
