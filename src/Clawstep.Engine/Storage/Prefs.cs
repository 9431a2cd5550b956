using System.Diagnostics;

namespace Clawstep.Engine.Storage;

/// <summary>
/// The key-value store that holds all progress. A key has one type at a time, and a read of another type gives the
/// default. Reads and writes touch memory only; after <see cref="Open"/>, changes reach the disk within a second.
/// </summary>
public static class Prefs
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.5);
    private static readonly Dictionary<string, PrefValue> Values = [];

    private static SaveFolder? disk;
    private static Task<bool>? writing;
    private static long lastSaved;
    private static bool changed;

    /// <summary>The full path of the save folder; null while the store is in memory only.</summary>
    public static string? Folder => disk?.Folder;

    public static int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var value) && value.Kind == PrefKind.Int ? value.Int : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.TryGetValue(key, out var value) && value.Kind == PrefKind.Float ? value.Float : fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var value) && value.Kind == PrefKind.String ? value.Text : fallback;

    public static void SetInt(string key, int value) => Set(key, new PrefValue(PrefKind.Int, Int: value));

    public static void SetFloat(string key, float value) => Set(key, new PrefValue(PrefKind.Float, Float: value));

    /// <exception cref="ArgumentException">The text holds half a surrogate pair, which no file could keep.</exception>
    public static void SetString(string key, string value)
    {
        RequireWellFormed(value);
        Set(key, new PrefValue(PrefKind.String, Text: value));
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static void Delete(string key) => changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    public static PrefsSnapshot Snapshot() => new(Values);

    /// <summary>Replaces everything in the store.</summary>
    public static void Restore(PrefsSnapshot snapshot)
    {
        Values.Clear();
        foreach (var (key, value) in snapshot.Entries)
            Values[key] = value;
        changed = true;
    }

    /// <summary>
    /// Loads the save in a folder and keeps it up to date from now on; a null folder gives an empty store in memory.
    /// Faults that the game can play through go to <paramref name="warnings"/>, by default standard error.
    /// </summary>
    /// <exception cref="SaveInUseException">Another game holds the folder.</exception>
    public static void Open(string? folder, TextWriter? warnings = null)
    {
        Close();
        if (folder is null)
            return;
        disk = new SaveFolder(folder, warnings ?? Console.Error);
        Restore(disk.Load());
        changed = false;
    }

    /// <summary>Call between frames, so that a save never holds half of what one frame changed.</summary>
    public static void SaveIfDue()
    {
        if (disk is null || writing is { IsCompleted: false })
            return;
        FinishWriting();
        if (changed && Stopwatch.GetElapsedTime(lastSaved) >= SaveInterval)
            StartWriting(disk);
    }

    /// <summary>Returns once every change is on disk: for a scene change, loss of focus and quitting.</summary>
    public static void Flush()
    {
        FinishWriting();
        if (disk is not null && changed)
            changed = !disk.Write(Snapshot());
    }

    /// <summary>Saves now, and twice, so that the backup holds the same.</summary>
    public static void FlushWithBackup()
    {
        Flush();
        changed = true;
        Flush();
    }

    /// <summary>Saves, lets go of the folder and empties the store.</summary>
    public static void Close()
    {
        Flush();
        disk?.Dispose();
        disk = null;
        Values.Clear();
    }

    private static void StartWriting(SaveFolder folder)
    {
        var snapshot = Snapshot();
        changed = false;
        lastSaved = Stopwatch.GetTimestamp();
        writing = Task.Run(() => folder.Write(snapshot));
    }

    private static void FinishWriting()
    {
        var pending = writing;
        writing = null;
        if (pending is not null && !pending.Result)
            changed = true;
    }

    private static void Set(string key, PrefValue value)
    {
        if (!Values.TryGetValue(key, out var former))
            RequireWellFormed(key);
        else if (former == value)
            return;
        Values[key] = value;
        changed = true;
    }

    private static void RequireWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i))
                i++;
            else if (char.IsSurrogate(text[i]))
                throw new ArgumentException("Stored text must be well-formed Unicode.", nameof(text));
        }
    }
}
