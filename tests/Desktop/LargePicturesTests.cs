/*
 * Checks which pictures LargePictures gathers from node trees, and at what pixel size. Of also
 * looks into hidden screens and keeps what is large or lies under a PaintedAhead node, while
 * Showing lists the pictures that given screens will show, whatever their size.
 */
using Homeground.Content.Art.Painting;
using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class LargePicturesTests : EmptyStage
{
    private static readonly PaintedSprite Backdrop = new("Backdrop", sketch => sketch.Fill(Color.White));
    private static readonly PaintedSprite Badge = new("Badge", sketch => sketch.Fill(Color.White));

    [Fact]
    public void AHiddenScreensLargePicturesAreFoundAtTheSizeTheyWillBePaintedAndSmallOnesAreLeftUnlessPaintedAhead()
    {
        var screen = new Node("Screen").Inactive().With(
            new Node("Ground").Having(new Image { Sprite = Backdrop }).Sized(1280, 720),
            new Node("Badge").Having(new Image { Sprite = Badge }).Sized(200, 200),
            new Node("Swollen").Having(new Image { Sprite = Badge }).Sized(400, 300).Scaled(2, 2, 1),
            new Node("Panel built ahead").Having(new PaintedAhead()).With(
                new Node("Card").With(new Node("Icon").Having(new Image { Sprite = Badge }).Sized(40, 20))));
        Spawn(screen);

        // The ground comes to 1920 x 1080 pixels, far above the limit, and the plain badge to 300
        // x 300 = 90,000, below it. The swollen one is doubled by its scale to 1200 x 900, though
        // its units stay 400 x 300. The icon has only 1,800 pixels but lies under PaintedAhead.
        var found = LargePictures.Of(Run.Scenes.Roots, pixelsPerUnit: 1.5f, leastPixels: 500_000);

        Assert.Equal(
            [
                (Backdrop, new Vector2(1280, 720), 1920, 1080), (Badge, new Vector2(400, 300), 1200, 900),
                (Badge, new Vector2(40, 20), 60, 30),
            ],
            found.Select(key => (key.Sprite, key.Units, key.Width, key.Height)).OrderBy(key => key.Width).Reverse());
    }

    [Fact]
    public void AScreenAboutToComeUpShowsAllItsPicturesButNoneOfThoseSwitchedOffWithinIt()
    {
        var screen = Spawn(new Node("Results").Inactive().With(
            new Node("Badge").Having(new Image { Sprite = Badge }).Sized(20, 20),
            new Node("Offer").Inactive().With(new Node("Ground").Having(new Image { Sprite = Backdrop }).Sized(400, 300))));

        // The screen's own inactive state is ignored, but that of the offer inside it counts.
        var found = LargePictures.Showing([screen], pixelsPerUnit: 2);

        Assert.Equal([(Badge, 40, 40)], found.Select(key => (key.Sprite, key.Width, key.Height)));
    }
}
