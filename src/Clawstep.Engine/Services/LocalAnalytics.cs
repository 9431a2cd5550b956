using System.Text.Json.Nodes;

namespace Clawstep.Engine.Services;

/// <summary>Analytics without a network: one JSON line for each event, in a file beside the save.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file of this size becomes the ".old" file, in place of the one before.</summary>
    public const long MostBytes = 256 * 1024;

    private bool initialised;

    /// <summary>Raised with each line, whether or not there is a save folder to write it to.</summary>
    public event Action<string>? Recorded;

    public void Initialise() => initialised = true;

    public void Progression(ProgressionStatus status, string stage) => Record(status.ToString(), stage, null);

    public void Design(string name, float? value = null) => Record("Design", name, value);

    public void RecordImpressions(IAdvertService adverts) =>
        adverts.Reported += (report, advert) =>
        {
            if (report == AdvertReport.RevenuePaid)
                Record("Impression", advert.Format.ToString(), (float)advert.Revenue);
        };

    private void Record(string kind, string name, float? value)
    {
        if (!initialised)
            return;
        var json = new JsonObject
        {
            ["time"] = WallClock.UnixSeconds,
            ["kind"] = kind,
            ["name"] = name,
        };
        if (value is { } number && float.IsFinite(number))
            json["value"] = number;
        var line = json.ToJsonString();
        Recorded?.Invoke(line);
        if (Prefs.Folder is { } folder)
            Append(Path.Combine(folder, FileName), line);
    }

    private static void Append(string path, string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store has told the player that the folder cannot be written; a lost event costs them nothing.
        }
    }
}
