using Clawstep.Desktop.Window;

namespace Clawstep.Tests.Desktop.Window;

public class WindowFitTests
{
    // The desktop's scale, its work area, the frame (left right top bottom), and the picture's place and size that
    // 1280 x 720 is given.
    [Theory]
    [InlineData(1, "0 0 1400 900", "1 1 20 5", "60 97 1280 720")]
    [InlineData(1, "0 0 1280 720", "0 0 0 0", "0 0 1280 720")]
    [InlineData(1, "0 0 1280 720", "1 1 20 5", "36 28 1207 679")]
    [InlineData(1, "0 0 1024 600", "1 1 20 5", "15 28 993 559")]
    // A laptop's screen less its taskbar: 1224 x 689 would just fit, and a little is kept free.
    [InlineData(1, "0 40 1366 728", "8 8 31 8", "85 79 1196 673")]
    // A pixel too narrow costs the window a few pixels, not a tenth of itself.
    [InlineData(1, "0 0 1281 745", "1 1 20 5", "2 21 1277 718")]
    [InlineData(1, "1920 0 1280 720", "1 1 20 5", "1956 28 1207 679")]
    [InlineData(1, "0 0 500 300", "0 0 0 0", "8 14 484 272")]
    [InlineData(1, "0 0 400 200", "1 1 20 5", "1 20 480 270")]
    [InlineData(1, "0 0 100 50", "1 1 20 5", "1 20 480 270")]
    // A scaled desktop asks for more pixels, and fits them as any other size.
    [InlineData(1.25f, "0 0 2560 1400", "1 1 20 5", "480 257 1600 900")]
    [InlineData(1.5f, "0 0 1920 1080", "1 1 20 5", "36 28 1847 1039")]
    [InlineData(2, "0 0 2560 1440", "1 1 20 5", "36 28 2487 1399")]
    [InlineData(2, "0 0 3840 2160", "1 1 20 5", "640 367 2560 1440")]
    [InlineData(2, "0 0 1280 720", "1 1 20 5", "36 28 1207 679")]
    public void TheWindowOpensAsAskedWhereItFitsElseSmallerOfItsShapeAndCentred(
        float scale,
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
            scale,
            new DesktopArea(area[0], area[1], area[2], area[3]),
            new FrameEdges(edges[0], edges[1], edges[2], edges[3])
        );
        Assert.Equal(expected, $"{chosen.X} {chosen.Y} {chosen.Width} {chosen.Height}");
    }

    private static int[] Numbers(string text) => Array.ConvertAll(text.Split(' '), int.Parse);
}
