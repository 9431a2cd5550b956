using Clawstep.Desktop.Window;

namespace Clawstep.Tests.Desktop.Window;

public class WindowFitTests
{
    // Work area, frame (left right top bottom), and the picture's place and size that the window is given.
    [Theory]
    [InlineData("0 0 1400 900", "1 1 20 5", "60 97 1280 720")]
    [InlineData("0 0 1280 720", "0 0 0 0", "0 0 1280 720")]
    [InlineData("0 0 1280 720", "1 1 20 5", "86 56 1107 623")]
    [InlineData("0 0 1024 600", "1 1 20 5", "54 50 915 515")]
    [InlineData("0 40 1366 728", "8 8 31 8", "135 107 1095 616")]
    [InlineData("1920 0 1280 720", "1 1 20 5", "2006 56 1107 623")]
    [InlineData("0 0 500 300", "0 0 0 0", "10 15 480 270")]
    [InlineData("0 0 400 200", "1 1 20 5", "1 20 480 270")]
    public void TheWindowOpensAsAskedWhereItFitsElseSmallerOfItsShapeAndCentred(
        string workArea,
        string frame,
        string expected
    )
    {
        int[] area = Numbers(workArea),
            edges = Numbers(frame);
        var chosen = WindowFit.Choose(
            1280,
            720,
            new DesktopArea(area[0], area[1], area[2], area[3]),
            new FrameEdges(edges[0], edges[1], edges[2], edges[3])
        );
        Assert.Equal(expected, $"{chosen.X} {chosen.Y} {chosen.Width} {chosen.Height}");
    }

    private static int[] Numbers(string text) => Array.ConvertAll(text.Split(' '), int.Parse);
}
