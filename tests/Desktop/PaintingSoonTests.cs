/*
 * Checks the queue of pictures waiting to be painted: its order, its limit for each picture, and
 * that Clear empties it.
 */
using Homeground.Content.Art.Painting;
using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class PaintingSoonTests
{
    private static readonly PaintedSprite Badge = new("Badge", sketch => sketch.Fill(Color.White));

    [Fact]
    public void PicturesComeAFewAPictureInTheOrderHandedOnceEachAndThosePaintedMeanwhileArePassedOver()
    {
        SpriteKey[] keys = [.. Enumerable.Range(1, 5).Select(size => UiPainter.KeyOf(Badge, new Vector2(10 * size), 1))];
        var soon = new PaintingSoon();
        soon.Add(keys[..3]);
        // The first three keys are already waiting, so only the last two join the queue.
        soon.Add(keys);

        Assert.Equal(2, PaintingSoon.PerPicture);
        Assert.Equal(keys[..2], soon.Next(_ => false));
        // The third key counts as painted and takes up no place, so the call still returns two.
        Assert.Equal(keys[3..], soon.Next(key => key == keys[2]));
        Assert.Empty(soon.Next(_ => false));

        soon.Add(keys);
        soon.Clear();
        Assert.Equal(0, soon.Count);
    }
}
