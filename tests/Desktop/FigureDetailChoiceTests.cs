using Homeground.Desktop.Rendering;

namespace Homeground.Tests.Desktop;

public sealed class FigureDetailChoiceTests
{
    [Theory]
    [InlineData(true, false, false, FigureDetail.Fine)]
    [InlineData(true, false, true, FigureDetail.Medium)]
    [InlineData(false, false, true, FigureDetail.Coarse)]
    [InlineData(true, true, true, FigureDetail.Coarse)]
    [InlineData(false, true, false, FigureDetail.Sketchy)]
    public void AFigureIsDrawnFinelyOnlyWhenCloseAndOnAGpu(bool isClose, bool isCrowd, bool isSoftware, FigureDetail drawn) =>
        Assert.Equal(drawn, View.Choose(isClose, isCrowd, isSoftware));
}
