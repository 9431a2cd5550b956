namespace Clawstep.Playtest.Pictures;

/// <summary>
/// Holds each picture of a folder against the one of the same name in another, pixel by pixel. Two runs of one build
/// differ in scattered pixels, where a sum of many floating-point values falls either side of a rounding.
/// </summary>
internal static class PictureComparison
{
    /// <summary>Pictures that differ in more than this share of their pixels fail.</summary>
    public const double MostDiffering = 0.01;

    public static int Run(string expectedFolder, string actualFolder)
    {
        string[] expected = [.. Directory.EnumerateFiles(expectedFolder, "*.png").Order(StringComparer.Ordinal)];
        var failed = new List<string>();
        if (expected.Length == 0)
            failed.Add($"{expectedFolder} holds no picture");
        foreach (string path in expected)
        {
            string name = Path.GetFileName(path);
            string other = Path.Combine(actualFolder, name);
            if (!File.Exists(other))
            {
                failed.Add($"{name} is missing");
                continue;
            }
            double share = ShareDiffering(PngPixels.Read(path), PngPixels.Read(other));
            Console.WriteLine($"{share * 100, 7:0.000} % {name}");
            if (share > MostDiffering)
                failed.Add($"{name} differs in {share:P1} of its pixels");
        }
        foreach (string failure in failed)
            Console.WriteLine($"FAILED: {Path.GetFullPath(actualFolder)}: {failure}");
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>The share of pixels in which any channel differs; one of another size differs everywhere.</summary>
    public static double ShareDiffering(PngPixels a, PngPixels b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
            return 1;
        int differing = 0;
        for (int pixel = 0; pixel < a.Width * a.Height; pixel++)
        {
            if (!SameColour(a, b, pixel))
                differing++;
        }
        return (double)differing / (a.Width * a.Height);
    }

    // Alpha is left out: the window's pictures are opaque whatever the driver writes there.
    private static bool SameColour(PngPixels a, PngPixels b, int pixel) =>
        a.Rows.AsSpan(pixel * a.Channels, 3).SequenceEqual(b.Rows.AsSpan(pixel * b.Channels, 3));
}
