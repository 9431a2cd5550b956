using Clawstep.Desktop.Window;

namespace Clawstep.Tests.Desktop.Window;

public class LargestFrameTests
{
    // The frames (left right top bottom) that window managers drew around a window, each started after the desktop's
    // scale was set, so that its title bar was drawn for that scale.
    [Theory]
    [InlineData("openbox", 1, "1 1 20 5")]
    [InlineData("openbox", 1.5f, "1 1 26 5")]
    [InlineData("openbox", 2, "1 1 32 5")]
    [InlineData("icewm", 2, "5 5 24 5")]
    [InlineData("xfwm4", 2, "5 5 29 5")]
    [InlineData("metacity", 1.5f, "0 0 37 0")]
    [InlineData("metacity", 2, "0 0 41 0")]
    [InlineData("fluxbox", 1, "1 1 20 4")]
    [InlineData("twm", 1, "2 2 29 2")]
    public void RoomIsLeftForTheFrameOfEveryManagerMeasured(string manager, float scale, string measured)
    {
        int[] edges = Array.ConvertAll(measured.Split(' '), int.Parse);
        var room = LargestFrame.At(scale);
        Assert.True(
            room.Left >= edges[0] && room.Right >= edges[1] && room.Top >= edges[2] && room.Bottom >= edges[3],
            $"{manager} at {scale}: {measured} is not within {room}"
        );
    }
}
