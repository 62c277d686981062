/*
 * Checks which widgets a UiList marks as kept, and which trees it hands over to be painted ahead
 * or soon. The tests build layers in the empty scene of EmptyStage, let Collect walk the Run, and
 * read the lists it leaves. The pictures share one sprite, by which the first test picks them out.
 */
using Homeground.Content.Art.Kit;
using Homeground.Content.Art.Painting;
using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class UiListTests : EmptyStage
{
    private static readonly PaintedSprite Badge = new("Badge", sketch => sketch.Fill(Color.White));

    [Fact]
    public void OnlyWhatLiesInATreePaintedAheadIsKeptWhetherTheMarkIsAboveItsLayerOrWithinIt()
    {
        // The mark is above the layer here and on a group within the layer below. Frame is a
        // sibling of that group, not a child, so it is not kept.
        Spawn(new Node("Bracket").Having(new PaintedAhead()).With(Ui.Layer("Bracket screen", 1).With(Picture("Slot"))));
        Spawn(Ui.Layer("Course", 2).With(Picture("Frame"), Ui.Group("Grid").Having(new PaintedAhead()).With(Picture("Hole"))));
        Spawn(Ui.Layer("Hud", 3).With(Picture("Clock")));
        Driver.Tick();

        var list = new UiList();
        list.Collect(Run);

        Assert.Equal(
            [("Slot", true), ("Frame", false), ("Hole", true), ("Clock", false)],
            list.Items.Where(item => item.Widget is Image { Sprite: var sprite } && sprite == Badge).Select(item => (item.Widget.Node.Name, item.IsKept)));
    }

    [Fact]
    public void ATreeBuiltSwitchedOffInPlayIsHandedToThePainterOnceMarkedToBeKept()
    {
        var popUp = Run.State<PicturesAhead>().Paint(Spawn(Ui.Layer("Chest", 4).Inactive().With(Picture("Chest")).Node));
        var list = new UiList();

        list.Collect(Run);
        Assert.Equal([popUp], list.ToPaintAhead);
        Assert.NotNull(popUp.Find<PaintedAhead>());

        // A second pass over the same tree must come back empty, or the painter would be given it
        // again.
        list.Collect(Run);
        Assert.Empty(list.ToPaintAhead);
    }

    [Fact]
    public void AScreenAboutToComeUpIsHandedToThePainterOnceWithoutBeingMarkedToBeKept()
    {
        var ahead = Run.State<PicturesAhead>();
        var results = Spawn(Ui.Layer("Results", 4).Inactive().With(Picture("Cup")).Node);
        // Asked for twice before the list is collected, yet expected in it once.
        ahead.PaintSoon(results);
        ahead.PaintSoon(results);
        var list = new UiList();

        list.Collect(Run);
        Assert.Equal([results], list.ToPaintSoon);
        Assert.Empty(list.ToPaintAhead);
        Assert.Null(results.Find<PaintedAhead>());

        list.Collect(Run);
        Assert.Empty(list.ToPaintSoon);
    }

    private static Node Picture(string name) => new Node(name).Having(new Image { Sprite = Badge }).Sized(40, 40);
}
