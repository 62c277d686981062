/*
 * Checks that the card a banner shows was already among the trees taken from PicturesAhead before
 * Show was called.
 */
using Homeground.Content.Scenes.Services;
using Homeground.Game.Services.Platform;

namespace Homeground.Tests.Services;

public sealed class BannerCardTests : EmptyStage
{
    [Fact]
    public void EachAdvertIsHandedToThePainterBeforeTheBannerShowsIt()
    {
        var adverts = new Queue<Advert>(Advert.All);
        var parent = Spawn(new Node("Ads"));
        var ahead = Run.State<PicturesAhead>();
        // Each card asked for dequeues one advert, so a request beyond the length of Advert.All
        // would throw.
        var banner = new BannerCard(parent, BannerSize.Adaptive, adverts.Dequeue);
        var frame = parent.Descendant(BannerCard.NameOf(BannerSize.Adaptive)).Children.Single();

        // A network loads a banner as it is made, and each time it shows again after it was hidden.
        for (var shown = 0; shown < 3; shown++)
        {
            var handed = ahead.Take().SelectMany(tree => tree.Subtree()).ToList();
            // Load runs for the first showing only. On later rounds the next card must already be
            // waiting after Hide, because Take comes before Show.
            if (shown == 0)
                banner.Load();
            banner.Show();
            Driver.Tick();

            var face = frame.Children.Single(card => card.Active);
            Assert.Contains(face, handed);
            Assert.Equal(Advert.All[shown].Title, face.AllBelow<Label>().First().Text);
            banner.Hide();
        }
    }
}
