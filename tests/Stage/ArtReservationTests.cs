/*
 * Checks ArtReservations, the state of a run in which components that will need art put themselves
 * down and from which Take removes them. The tests switch nodes on and off or destroy them, then
 * call Take to see who is waiting.
 */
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
        // The stand comes to life twice before anyone takes, yet must be listed once.
        stand.Active = false;
        stand.Active = true;
        Assert.Equal([reserved], reservations.Take());
        Assert.Empty(reservations.Take());

        stand.Active = false;
        stand.Active = true;
        // The stand is listed again when it is destroyed, so its entry has to go with it. The
        // later stand uses the same texture, which shows that entries are told apart by component.
        stand.Destroy();
        Driver.Tick();
        Spawn(new Node("Later").Having(new ReservedArt(Cheer)));
        Assert.DoesNotContain(reserved, reservations.Take());
    }

    [Fact]
    public void AFigureIsReservedWhenItPutsAPartOnOrTakesOneOffButNotWhenItGoesOutOfSight()
    {
        var reservations = Run.State<ArtReservations>();
        var hair = new Node("Hair").Having(Part()).Inactive();
        var figure = Spawn(new Node("Figure").Having(new Figure(new Rig([(-1, Vector3.Zero)]))).With(hair)).Get<Figure>();
        // Empties the list of whatever spawning put there, so the next calls show only the effect
        // of the hair.
        reservations.Take();

        hair.Active = true;
        Assert.Equal([figure], reservations.Take());
        hair.Active = false;
        Assert.Equal([figure], reservations.Take());

        // Hair put on while the whole figure is hidden must leave nothing behind once the figure
        // is destroyed.
        figure.Node.Active = false;
        hair.Active = true;
        figure.Node.Destroy();
        Driver.Tick();
        Assert.Empty(reservations.Take());
    }

    private static FigurePart Part()
    {
        var mesh = new Mesh(() => new MeshData([], []));
        return new FigurePart(mesh, mesh, mesh, mesh);
    }
}
