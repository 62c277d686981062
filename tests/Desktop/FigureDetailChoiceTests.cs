/*
 * Checks how finely View draws people, on a GPU and in software. The first class tests the bare
 * choice from nearness, crowd and renderer. The other two spawn real figures before a camera, tick
 * once so that the stage is up to date, and call Look, which fills the view's Solid list; only
 * then can a figure's detail or shadow be asked for.
 */
using Homeground.Content.Art.People;
using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class FigureDetailChoiceTests
{
    /// <summary>
    /// In software a player is drawn a step coarser than on a GPU: Fine becomes Medium when close,
    /// and Coarse becomes Sketchy when far. A spectator is coarser than a player at the same
    /// nearness, even on a GPU.
    /// </summary>
    [Theory]
    [InlineData(Nearness.Close, false, false, FigureDetail.Fine)]
    [InlineData(Nearness.Close, false, true, FigureDetail.Medium)]
    [InlineData(Nearness.Middle, false, true, FigureDetail.Coarse)]
    [InlineData(Nearness.Far, false, true, FigureDetail.Sketchy)]
    [InlineData(Nearness.Far, false, false, FigureDetail.Coarse)]
    [InlineData(Nearness.Close, true, true, FigureDetail.Coarse)]
    [InlineData(Nearness.Middle, true, false, FigureDetail.Sketchy)]
    public void AFigureIsDrawnFinelyOnlyWhenCloseAndOnAGpu(Nearness nearness, bool isCrowd, bool isSoftware, FigureDetail drawn) =>
        Assert.Equal(drawn, View.Choose(nearness, isCrowd, isSoftware));
}

public sealed class FigureNearnessTests : EmptyStage
{
    /// <summary>A figure this far from a 50° lens looks 200 pixels tall in a picture 720 pixels high.</summary>
    private const float MiddleDistance = 7.7f;

    /// <summary>And about 50 pixels tall from here.</summary>
    private const float FarDistance = 31;

    /// <summary>
    /// At the middle distance a figure fills 200 / 720, about 28% of the height. At 1080 it is 300
    /// pixels tall, yet stays Coarse in software because its share is the same. At half the
    /// distance in a picture 360 high it fills over half, but is still only 200 pixels tall, so a
    /// small picture does not earn finer meshes.
    /// </summary>
    [Theory]
    [InlineData(MiddleDistance, 720, true, FigureDetail.Coarse)]
    [InlineData(MiddleDistance, 1080, true, FigureDetail.Coarse)]
    [InlineData(MiddleDistance, 1080, false, FigureDetail.Fine)]
    [InlineData(MiddleDistance / 2, 360, true, FigureDetail.Coarse)]
    [InlineData(FarDistance, 720, true, FigureDetail.Sketchy)]
    [InlineData(FarDistance, 2160, true, FigureDetail.Sketchy)]
    [InlineData(FarDistance, 720, false, FigureDetail.Coarse)]
    public void InSoftwareAFiguresLevelFollowsItsShareOfATallPicture(float distance, int height, bool isSoftware, FigureDetail drawn)
    {
        var (view, figure, sighted) = Seen(distance, height, isSoftware);
        Assert.Equal(drawn, view.DetailOf(sighted, figure));
    }

    /// <summary>
    /// Half as far again as the far distance is 46.5, where a figure is about 50 / 1.5 = 33 pixels
    /// tall. Software drops its shadow there; a GPU still draws it.
    /// </summary>
    [Theory]
    [InlineData(MiddleDistance, true, true)]
    [InlineData(FarDistance * 1.5f, true, false)]
    [InlineData(FarDistance * 1.5f, false, true)]
    public void InSoftwareAFigureOnlyAFewPixelsTallCastsNoShadow(float distance, bool isSoftware, bool casts)
    {
        var (view, _, sighted) = Seen(distance, 720, isSoftware);
        Assert.Equal(casts, view.ShowsShadowOf(sighted));
    }

    private (View View, Figure Figure, Sighted Sighted) Seen(float distance, int height, bool isSoftware)
    {
        var figure = Humanoid.Build(Look.Invent(1));
        Spawn(figure.Node.At(0, 0, distance));
        var camera = Spawn(new Node("Eye")).Add(new Camera());
        Driver.Tick();

        var view = new View { IsSoftware = isSoftware };
        view.Look(Run, camera, height * 16 / 9, height, 1);
        // Single throws unless the view lists the figure exactly once, so a figure out of sight
        // fails the test here.
        return (view, figure, view.Solid.Single(sighted => sighted.Drawable == figure));
    }
}

public sealed class CloseFigureLimitTests : EmptyStage
{
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 7)]
    public void InSoftwareOnlyTheTallestFewOfALineCloseByTakeTheMediumMeshes(bool isSoftware, int finer)
    {
        // Seven players in a line, from two to five metres away: every one looks taller than a close figure must.
        var line = Enumerable.Range(0, 7).Select(place => Humanoid.Build(Look.Invent(place))).ToList();
        // Places run from 0 to 6, which puts x between -1.2 and 1.2 and the distance between 2 and
        // 5. The list thus goes from nearest to farthest, the order in which the results are
        // compared.
        foreach (var (figure, place) in line.Select((figure, place) => (figure, place)))
            Spawn(figure.Node.At(place * 0.4f - 1.2f, -1, 2 + place * 0.5f));
        var camera = Spawn(new Node("Eye")).Add(new Camera());
        Driver.Tick();

        var view = new View { IsSoftware = isSoftware };
        view.Look(Run, camera, 1280, 720, 1);
        var drawn = line.Select(figure => view.DetailOf(view.Solid.Single(sighted => sighted.Drawable == figure), figure)).ToList();

        // On a GPU both halves of the expected list are Fine and the second is empty, as 7 - 7 =
        // 0. In software four Medium figures are followed by three Coarse ones.
        var (close, coarse) = isSoftware ? (FigureDetail.Medium, FigureDetail.Coarse) : (FigureDetail.Fine, FigureDetail.Fine);
        Assert.Equal([.. Enumerable.Repeat(close, finer), .. Enumerable.Repeat(coarse, 7 - finer)], drawn);
    }
}
