/*
 * Gives derived tests a running game with nothing in it. The constructor starts a Driver, loads a
 * scene whose builder adds no nodes and ticks once; a test then hangs its own nodes in the scene
 * with Spawn and moves time on through Driver. Probe and ContactProbe write their callbacks to a
 * list passed in by the test, so that the order of events can be compared as plain text.
 */
namespace Homeground.Tests;

/// <summary>A base for tests that build their own few nodes in an empty scene.</summary>
public abstract class EmptyStage : IDisposable
{
    protected EmptyStage()
    {
        Driver = new Driver(new Launch());
        Run.Scenes.Load(new SceneDefinition(SceneDefinition.Unnumbered, "Test", _ => { }));
        Driver.Tick();
    }

    protected Driver Driver { get; }

    protected Run Run => Driver.Run;

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Attaches to the root of the scene that is active at the time of the call.
    /// </summary>
    protected T Spawn<T>(T owner) where T : INodeOwner => Run.Scenes.Active.Root.Attach(owner);

    /// <summary>Notes each of its callbacks in a trace.</summary>
    protected sealed class Probe(List<string> trace, string name = "") : Component
    {
        protected override void OnCreate()
        {
            Publish();
            Note("create");
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The name goes in front of the callback, so several probes can share one trace: a probe
        /// named "a " notes "a create".
        /// </summary>
        private void Note(string callback) => trace.Add(name + callback);
    }

    /// <summary>Notes each of its contacts in a trace.</summary>
    protected sealed class ContactProbe(List<string> trace) : Component
    {
        protected override void OnTriggerEnter(Collider other) => trace.Add($"enter {other.Node.Name}");

        protected override void OnTriggerExit(Collider other) => trace.Add($"exit {other.Node.Name}");

        protected override void OnCollision(Contact contact) => trace.Add($"hit {contact.Other.Node.Name}");
    }
}
