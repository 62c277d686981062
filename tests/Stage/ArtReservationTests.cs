using Homeground.Content.Art.Painting;

namespace Homeground.Tests.Stage;

public sealed class ArtReservationTests : EmptyStage
{
    private static readonly Texture Cheer = PaintedSprite.Texture("Cheer", 8, 8, _ => { });

    [Fact]
    public void ReservedArtIsHandedOverOnceEachTimeItComesToLifeAndNotAfterItsNodeHasGone()
    {
        var reservations = Run.State<ArtReservations>();
        var stand = Spawn(new Node("Stand").Having(new ReservedArt(Cheer)));
        var reserved = stand.Get<ReservedArt>();
        stand.Active = false;
        stand.Active = true;
        Assert.Equal([reserved], reservations.Take());
        Assert.Empty(reservations.Take());

        stand.Active = false;
        stand.Active = true;
        stand.Destroy();
        Driver.Tick();
        Spawn(new Node("Later").Having(new ReservedArt(Cheer)));
        Assert.DoesNotContain(reserved, reservations.Take());
    }
}
