using System.Runtime.InteropServices;

namespace Clawstep.Desktop;

/// <summary>A file that a player can send after a crash.</summary>
internal static class CrashLog
{
    /// <summary>Writes it beside the save, or in the temporary folder if that fails, and tells the player where.</summary>
    public static void Write(object cause, string saveFolder, int seed, TextWriter player)
    {
        DateTime now = DateTime.UtcNow;
        string text = $"""
            Clawstep crashed at {now:u}, in frame {GameTime.Frame} of seed {seed}.
            {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}

            {cause}

            """;
        foreach (string folder in new[] { saveFolder, Path.GetTempPath() })
        {
            try
            {
                string path = Path.GetFullPath(Path.Combine(folder, $"clawstep-crash-{now:yyyyMMdd-HHmmss}.log"));
                using (var file = new StreamWriter(new FileStream(path, FileMode.CreateNew)))
                    file.Write(text);
                player.WriteLine($"Clawstep crashed. What happened is written in {path}");
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The next place may take it.
            }
        }
        player.Write(text);
    }
}
