using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class FigureDetailChoiceTests
{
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
