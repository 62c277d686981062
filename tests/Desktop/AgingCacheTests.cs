/*
 * Checks when AgingCache releases what it holds: by age, by a mark between scenes, or on dispose.
 * The indexer makes a missing entry and counts as a use, Age moves time on by one or more frames,
 * and Mark starts a new scene. Each test keeps its own reference to a Held, whose IsReleased tells
 * afterwards whether the cache disposed it.
 */
using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class AgingCacheTests
{
    [Fact]
    public void WhatGoesUnusedIsReleasedOnceItHasAgedAndEverythingOnDispose()
    {
        var cache = new AgingCache<string, Held>(name => new Held(name), framesKept: 2);
        var (kept, dropped) = (cache["kept"], cache["dropped"]);
        // Three frames pass against the two that are kept: "dropped" goes unused through all
        // three, while "kept" is used in each.
        for (var frame = 0; frame < 3; frame++)
        {
            _ = cache["kept"];
            cache.Age();
        }

        Assert.Equal((false, true), (kept.IsReleased, dropped.IsReleased));
        Assert.NotSame(dropped, cache["dropped"]);
        var skipped = cache["skipped"];
        // One call can age by several frames at once, and three is again one more than is kept.
        cache.Age(frames: 3);
        Assert.True(skipped.IsReleased);
        cache.Dispose();
        Assert.True(kept.IsReleased);
    }

    [Fact]
    public void AfterAMarkOnlyWhatWasUsedSinceIsKept()
    {
        // So long an age rules out release by ageing, which leaves the mark as the only cause.
        var cache = new AgingCache<string, Held>(name => new Held(name), framesKept: 1000);
        var (shared, old, later) = (cache["shared"], cache["old"], cache["later"]);
        cache.Age();
        _ = cache["old"];
        cache.Age();

        // The old scene's last picture used "old"; the new one uses "shared" at once and "later" some frames in.
        cache.Mark();
        _ = cache["shared"];
        cache.Age();
        _ = cache["later"];
        cache.Age();
        Assert.Equal(["old"], cache.ReleaseUnusedSinceMark());

        Assert.Equal((false, true, false), (shared.IsReleased, old.IsReleased, later.IsReleased));
        Assert.Equal(2, cache.Count);
    }

    [Fact]
    public void WhatIsHeldForASceneOutlivesItsAgeUntilTheNextMark()
    {
        var cache = new AgingCache<string, Held>(name => new Held(name), framesKept: 2);
        var (made, aged) = (new Held("made"), cache["aged"]);
        cache.Mark();
        cache.Add("made", made);
        Assert.True(cache.Hold("aged"));
        // Hold answers false for an unknown key and does not make the entry, unlike the indexer.
        Assert.False(cache.Hold("never made"));
        cache.Age(frames: 10);
        cache.ReleaseUnusedSinceMark();
        Assert.Equal((false, false), (made.IsReleased, aged.IsReleased));

        // Shown and then unused for long, held art is still kept; the next scene holds only what it needs.
        Assert.Same(made, cache["made"]);
        cache.Age(frames: 3);
        Assert.False(made.IsReleased);
        // The new mark ends the hold from the scene before, so three unused frames are now enough
        // to release it.
        cache.Mark();
        cache.Age(frames: 3);
        Assert.True(made.IsReleased);
        // A released key can be added again, and is then held for the current scene. "aged" was
        // not held again after the second mark, so it has gone.
        cache.Add("made", made = new Held("made"));
        cache.Age(frames: 3);
        Assert.Equal((false, true), (made.IsReleased, aged.IsReleased));
    }

    [Fact]
    public void WhatIsPutInIsServedAndAgesAsWhatTheCacheMakes()
    {
        var cache = new AgingCache<string, Held>(name => new Held(name), framesKept: 2);
        var (put, replaced) = (new Held("put"), cache["put"]);
        cache.Mark();
        cache.Put("put", put);
        // Putting under a key already in use disposes the entry that was there.
        Assert.Equal((true, true), (replaced.IsReleased, cache.Contains("put")));
        Assert.Same(put, cache["put"]);

        // Unlike what is added for a scene, it is let go once unused for long, mark or no mark.
        cache.Age(frames: 3);
        Assert.Equal((true, false), (put.IsReleased, cache.Contains("put")));
    }

    [Fact]
    public void WhatLastsTheSceneOutlivesItsAgeButGoesWithAMarkThatFindsItUnused()
    {
        // The predicate chooses by key: only names that begin with "large" are exempt from ageing
        // within a scene.
        var cache = new AgingCache<string, Held>(name => new Held(name), framesKept: 2, lastsTheScene: name => name.StartsWith("large"));
        var (large, small) = (cache["large"], cache["small"]);
        cache.Age(frames: 10);
        Assert.Equal((false, true), (large.IsReleased, small.IsReleased));

        cache.Mark();
        cache.Age(frames: 10);
        // Ageing alone does not promise to release a large entry; this call does, since nothing
        // has used it since the mark.
        cache.ReleaseUnusedSinceMark();
        Assert.True(large.IsReleased);
    }

    private sealed class Held(string name) : IDisposable
    {
        public bool IsReleased { get; private set; }

        public void Dispose() => IsReleased = true;

        public override string ToString() => name;
    }
}
