/*
 * Drops a colour's alpha, keeping red, green and blue unscaled.
 */
namespace Clawstep.Desktop.Rendering;

internal static class ColorVectors
{
    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);
}
