namespace Clawstep.Desktop.Window;

/// <summary>
/// Room for the frame of a window manager that does not tell it before the window is shown, as fluxbox and twm do not:
/// the largest of each edge that openbox, icewm, xfwm4, metacity, fluxbox and twm were seen to draw at scales from 100 %
/// to 200 %. Metacity's title bar of 41 pixels at 200 % is the tallest, and the 5 pixels of icewm's and xfwm4's sides and
/// bottoms the widest. A smaller frame leaves the window a little smaller than would fit, and off centre by half the
/// difference, but never outside.
/// </summary>
internal static class LargestFrame
{
    /// <param name="scale">The desktop's; above 200 %, where none was measured, the frame is taken to grow with it.</param>
    public static FrameEdges At(float scale)
    {
        float growth = float.IsFinite(scale) && scale > 2 ? scale / 2 : 1;
        int Grown(int pixels) => (int)MathF.Ceiling(pixels * growth);
        return new FrameEdges(Grown(5), Grown(5), Grown(41), Grown(5));
    }
}
