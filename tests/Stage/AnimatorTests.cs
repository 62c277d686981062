/*
 * Checks how an Animator chooses between lasting stances and a one-off action. The constructor,
 * which xUnit runs anew for each test, spawns an actor with three stances and a kick, and has the
 * clips' events write their names to Trace. The tests fire triggers or set flags, let time pass
 * and read the trace or the clip's name.
 */
namespace Homeground.Tests.Stage;

public sealed class AnimatorTests : EmptyStage
{
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = Spawn(new Node("Actor").Add(new Animator(
            AnimatorState.Stance("idle", new Clip("Idle", 1) { Loops = true }),
            AnimatorState.Stance("run", new Clip("Run", 0.5f) { Loops = true }.WithEvent(0.25f, "step")),
            AnimatorState.Stance(actor => actor.Flag("Sitting"), new Clip("Sit", 1)),
            AnimatorState.Action("kick", new Clip("Kick", 0.5f).WithEvent(0.2f, "contact")
                .WithEvent(0.5f, "end")) with
            { SpeedNumber = "Pace" })));
        foreach (var name in new[] { "step", "contact", "end" })
            animator.On(name, () => Trace.Add(name));
    }

    [Fact]
    public void AnActionPlaysToItsEndThroughLocomotionTriggersAndALoopNeverRestarts()
    {
        animator.Fire("kick");
        // Ninety ticks are 1.5 seconds. The kick fills the first 0.5, then the half-second run
        // takes its step at about 0.75 and 1.25, hence two steps. If each new trigger restarted
        // the loop, it would never get as far as its step.
        for (var tick = 0; tick < 90; tick++)
        {
            animator.Fire("run");
            Driver.Tick();
        }
        Assert.Equal(["contact", "end", "step", "step"], Trace);
    }

    [Fact]
    public void TriggersWaitForAnActionUnlessClearedAndFlagsChooseStances()
    {
        // At double pace the kick lasts 0.25 seconds, so it is over within the 0.3 waited below;
        // at normal pace it would still be playing.
        animator.SetNumber("Pace", 2);
        animator.Fire("kick");
        Driver.Tick();
        animator.Fire("run");
        animator.Fire("idle");
        animator.Clear("idle");
        Driver.Wait(0.3f);
        Assert.Equal("Run", animator.ClipName);

        // Once the flag drops, the actor goes to Idle and not back to the Run it left.
        foreach (var (isSitting, clip) in new[] { (true, "Sit"), (false, "Idle") })
        {
            animator.SetFlag("Sitting", isSitting);
            Driver.Tick();
            Assert.Equal(clip, animator.ClipName);
        }
    }
}
