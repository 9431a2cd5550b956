/*
 * Keeps the save as JSON in one folder, claimed by a lock file that stays open from construction
 * to Dispose. Load tries the save and then its backup, moving aside what cannot be read, and Write
 * swaps in a finished temporary file. Two flags steer failures: mustNotWrite turns writing off for
 * the life of the object, while lastWriteFailed silences repeated warnings until a write succeeds.
 */
using System.Text;

namespace Clawstep.Engine.Storage;

/// <summary>The save on disk: one owner at a time, replaced atomically, with the former file as a backup.</summary>
internal sealed class SaveFolder : IDisposable
{
    /// <summary>
    /// Throws on malformed bytes instead of substituting characters, so that Read can treat them as
    /// damage.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly string file;
    private readonly string backup;
    private readonly TextWriter warnings;
    private readonly FileStream? ownership;
    private bool mustNotWrite;
    private bool lastWriteFailed;

    /// <exception cref="SaveInUseException">Another game holds the folder.</exception>
    public SaveFolder(string folder, TextWriter warnings)
    {
        this.warnings = warnings;
        Folder = Path.GetFullPath(folder);
        file = Path.Combine(Folder, "prefs.json");
        backup = file + ".bak";
        try
        {
            Directory.CreateDirectory(Folder);
            // The system drops this lock when the process dies, however it dies.
            ownership = new FileStream(
                Path.Combine(Folder, "prefs.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException e) when (IsLockConflict(e))
        {
            throw new SaveInUseException(Folder);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // Other faults let the game run on without saving, and ownership stays null. The lock
            // conflict has to be caught first because it is an IOException too.
            mustNotWrite = true;
            WarnNotSaved(e);
        }
    }

    public string Folder { get; }

    /// <summary>The save, else its backup, else an empty store.</summary>
    public PrefsSnapshot Load()
    {
        if (Read(file) is { } saved)
            return saved;
        if (Read(backup) is not { } former)
            return PrefsSnapshot.Empty;
        warnings.WriteLine($"Using the backup {backup}.");
        // By now the save is missing or moved aside, so this puts a new one in place and leaves
        // the backup as it was. If the move failed, mustNotWrite makes this do nothing.
        Write(former);
        return former;
    }

    /// <summary>False when it is worth trying again later. A run of failures is reported once.</summary>
    public bool Write(PrefsSnapshot snapshot)
    {
        // Reports success because trying again later could not help.
        if (mustNotWrite)
            return true;
        try
        {
            var temporary = file + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(StrictUtf8.GetBytes(snapshot.ToJson()));
                // The bytes must reach the disk before the swap, or a crash could leave a
                // half-written file in place of a good one.
                stream.Flush(flushToDisk: true);
            }
            // File.Replace needs an existing target, which becomes the backup. The first save has
            // none, so it is simply moved.
            if (File.Exists(file))
                File.Replace(temporary, file, backup);
            else
                File.Move(temporary, file);
            lastWriteFailed = false;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            if (!lastWriteFailed)
                WarnNotSaved(e);
            lastWriteFailed = true;
        }
        return !lastWriteFailed;
    }

    public void Dispose() => ownership?.Dispose();

    private PrefsSnapshot? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        PrefsSnapshot? snapshot;
        try
        {
            snapshot = PrefsSnapshot.FromJson(File.ReadAllText(path, StrictUtf8));
        }
        catch (Exception e) when (IsFileFault(e) || e is DecoderFallbackException)
        {
            snapshot = null;
        }
        // A file fault, malformed text and a null from FromJson all count as unreadable; a missing
        // file has already returned.
        if (snapshot is null)
            MoveAside(path);
        return snapshot;
    }

    private void MoveAside(string path)
    {
        // Names run .unreadable, .unreadable-2, .unreadable-3, so an earlier copy is kept.
        var aside = path + ".unreadable";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.unreadable-{number}";
        try
        {
            File.Move(path, aside);
            warnings.WriteLine($"The save {path} is unreadable. It was moved to {aside}.");
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // Someone may yet mend the file by hand, so it is never overwritten.
            mustNotWrite = true;
            warnings.WriteLine($"The save {path} is unreadable and cannot be moved. Progress will not be saved.");
        }
    }

    private void WarnNotSaved(Exception cause) =>
        warnings.WriteLine($"Cannot write to {Folder}, so progress is not being saved: {cause.Message}");

    private static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException;

    private static bool IsLockConflict(IOException e)
    {
        const int linuxWouldBlock = 11;
        const int macWouldBlock = 35;
        // The literal exceeds int.MaxValue, so the cast must be unchecked.
        const int windowsSharingViolation = unchecked((int)0x80070020);
        return e.HResult is linuxWouldBlock or macWouldBlock or windowsSharingViolation;
    }
}
