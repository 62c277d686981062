/*
 * Checks a follower that closes part of the gap to its target on a tick, and a prop that moves
 * between three sources.
 */
using Homeground.Game.Shell.Leftovers;

namespace Homeground.Tests.Shell;

public sealed class LeftoverTests : EmptyStage
{
    /// <summary>
    /// At scale 1 a tick covers 1 of the 12 units. At 20 a proportional step would pass the target,
    /// so it must stop at 12. The height stays 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 12)]
    public void AFollowerClosesItsShareOfTheGapAndNeverOvershoots(float timeScale, float x)
    {
        var target = Spawn(new Node("Target"));
        var follower = Spawn(new Node("Follower").At(0, 3, 0).Having(new SimpleFollow { m_Target = target }));

        (target.Position, Run.Clock.Scale) = (new Vector3(12, 0, 0), timeScale);
        Driver.Tick();

        Assert.InRange(Vector3.Distance(new Vector3(x, 3, 0), follower.Position), 0, 1e-4f);
    }

    [Fact]
    public void APropHangsOnTheSourceOfItsMode()
    {
        var prop = Spawn(new Node("Prop")
            .Add(new MultiParentConstraint([.. Enumerable.Range(1, 3).Select(i => new Node("Source").At(i, 0, 0))])));
        var parent = Spawn(new Node("Carrier").Add(new mParent { mParentCon = prop }));

        // The sources stand at x = 1, 2 and 3, so x tells which one holds the prop.
        foreach (var (change, x) in new (Action?, float)[] { (null, 1), (parent.back, 3), (parent.hand, 2) })
        {
            change?.Invoke();
            Driver.Tick();
            Assert.Equal(x, prop.Node.Position.X);
        }
    }
}
