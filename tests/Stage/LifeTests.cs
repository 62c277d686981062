/*
 * Pins down the life of nodes and components: the order of phases within a tick, creation from
 * templates, the clock's scale, waits and delayed calls, failing callbacks, scene loads and
 * placement. A Probe writes each phase it goes through to Trace, and the tests compare that list
 * after ticking the Driver. Sixty ticks make one second, which the expected counts rely on.
 */
namespace Homeground.Tests.Stage;

public sealed class LifeTests : EmptyStage
{
    [Fact]
    public void ATickRunsItsPhasesInOrder()
    {
        // An event at time 0 falls in the very first tick, so the animator has its place in the
        // order below.
        var clip = new Clip("Wave", 1).WithEvent(0, "begun");
        var probe = Spawn(new Node("Probe").Having(new Animator(new AnimatorState(clip))).Add(new Probe(Trace)));
        Spawn(Content.Art.Kit.Ui.Layer("Keys", 0).Node.Add(new Button { Keys = [Key.K] })).Clicked += () => Trace.Add("input");
        probe.Node.Get<Animator>().On("begun", () => Trace.Add("animator"));
        Tween.Over(probe, 1, _ => Trace.Add("tween"));
        probe.After(0, () => Trace.Add("routine"));
        // Destruction is requested before the tick and still lets the probe live through all its
        // phases; it takes effect only at the end, as disable and destroy.
        probe.Node.Destroy();
        Driver.Tap(Key.K);

        Driver.Tick();

        Assert.Equal("create enable input start physics frame routine animator tween late disable destroy", string.Join(' ', Trace));
        Assert.Null(Published.Find<Probe>());
    }

    [Fact]
    public void EverythingInATemplateIsCreatedFirstAndAHiddenNodeWaitsToBeShown()
    {
        var template = new Template("Trio", () => new Node("Trio")
            .With("abc".Select(name => new Node($"{name}").Having(new Probe(Trace, $"{name}.")))));
        // The prepare step runs before anything is created, so hiding c here holds back even its
        // create call.
        var copy = template.Spawn(prepare: node => node.Descendant("c").Active = false);
        Driver.Tick();
        Assert.Equal("Trio(Clone)", copy.Name);
        // Creation finishes for the visible nodes before the first is enabled, so an enable call
        // can rely on its neighbours having been created. Only six entries are compared because
        // the tick's later phases follow them.
        Assert.Equal(["a.create", "b.create", "a.enable", "b.enable", "a.start", "b.start"], Trace.Take(6));
        Assert.DoesNotContain(Trace, entry => entry.StartsWith('c'));

        copy.Descendant("c").Active = true;
        Driver.Tick();
        Assert.Equal(["c.create", "c.enable", "c.start", "c.physics", "c.frame", "c.late"], Trace.Where(entry => entry.StartsWith('c')));
    }

    /// <summary>
    /// Sixty ticks are one second: half speed gives 30 physics steps, while a scale of 0.0001 never
    /// gathers enough time for a single one.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(0.0001f, 0)]
    [InlineData(0, 0)]
    public void TheTimeScaleSlowsPhysicsButNotFrames(float scale, int steps)
    {
        Spawn(new Node("Probe").Having(new Probe(Trace)));
        Run.Clock.Scale = scale;
        Driver.Tick(60);
        Assert.Equal((steps, 60), (Trace.Count(entry => entry == "physics"), Trace.Count(entry => entry == "frame")));
    }

    [Fact]
    public void WaitsLastTheirLengthAndNeverLessThanAFrame()
    {
        var probe = Spawn(new Node("Probe").Add(new Probe([])));
        var (start, frames) = (Run.Clock.Frame, new List<long>());
        probe.Start(Steps());
        Driver.Tick(100);
        // The numbers are the frames at which the waits begin, so the gaps are their lengths: 1
        // for zero seconds, 6 for 0.1 seconds, 12 for the same at half speed, 6 again in real
        // time, and 1 for a condition that already holds.
        Assert.Equal([0, 1, 7, 19, 25, 26], frames);

        IEnumerable<Wait> Steps()
        {
            yield return Marked(Wait.Seconds(0));
            yield return Marked(Wait.Seconds(0.1f));
            Run.Clock.Scale = 0.5f;
            yield return Wait.For([Marked(Wait.Seconds(0.1f))]);
            yield return Marked(Wait.RealSeconds(0.1f));
            yield return Marked(Wait.Until(() => true));
            yield return Marked(Wait.Frame);
        }

        // Runs as the routine asks for its next wait, so it notes the frame in which the previous
        // one ended.
        Wait Marked(Wait wait)
        {
            frames.Add(Run.Clock.Frame - start);
            return wait;
        }
    }

    [Theory]
    [InlineData("disable", "routine call")]
    [InlineData("blink", "call")]
    [InlineData("destroy", "")]
    public void RoutinesEndWithDeactivationAndDelayedCallsWithDestruction(string fate, string expected)
    {
        var probe = Spawn(new Node("Probe").Add(new Probe([])));
        probe.Start(Steps());
        probe.After(0.2f, () => Trace.Add("call"));

        probe.Enabled = fate != "disable";
        // For "blink" the node goes off and comes straight back on. The routine has ended by then
        // and does not resume, while the delayed call survives. Disabling just the component stops
        // neither.
        probe.Node.Active = fate != "blink";
        probe.Node.Active = true;
        if (fate == "destroy")
            probe.Node.Destroy();
        Driver.Wait(1);

        Assert.Equal(expected, string.Join(' ', Trace));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.1f);
            Trace.Add("routine");
        }
    }

    [Fact]
    public void AFailingCallbackIsReportedWithItsSceneAndTheTickGoesOn()
    {
        var probe = Spawn(new Node("Probe").Add(new Probe(Trace)));
        probe.After(0, () => throw new InvalidOperationException("broken"));
        Assert.Contains("scene Test at Test/Probe", Assert.Throws<PlaytestException>(() => Driver.Tick()).Message);
        // The callback fails before the late phase, so finding "late" last shows that the rest of
        // the tick still ran before the driver threw.
        Assert.Equal("late", Trace[^1]);
    }

    [Fact]
    public void ALoadReplacesAllButKeptNodesAndADoubleRequestLoadsOnce()
    {
        var (kept, passing) = (Spawn(new Node("Kept")), Spawn(new Node("Passing")));
        kept.KeepAcrossScenes();
        var scene = new SceneDefinition(9, "Next", _ => Trace.Add("built"));
        // A load takes effect in the tick, so both requests are pending together and must build
        // the scene once.
        Run.Scenes.Load(scene);
        Run.Scenes.Load(scene);
        Driver.Tick();

        Assert.Equal(["built"], Trace);
        Assert.Equal((true, true, 9), (kept.IsActiveInScene, passing.IsDestroyed, Driver.Scene.Number));
    }

    [Fact]
    public void SpaceIsLeftHandedAndPlacementsRoundTrip()
    {
        // The parent's turn carries the child's +Z to +X and its scale doubles the distance, which
        // gives 10 + 2 = 12.
        var child = new Node("Parent").At(10, 0, 0).Turned(yaw: 90).Scaled(2).Attach(new Node("Child").At(0, 0, 1));
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Position) < 1e-4f);

        (child.Position, child.Angles) = (new Vector3(1, 2, 3), new Vector3(20, 250, 40));
        // Position and angles were set in world terms under a turned and scaled parent, so reading
        // them back tests the conversion both ways.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(20, 250, 40), child.Angles) < 1e-2f);
    }
}
