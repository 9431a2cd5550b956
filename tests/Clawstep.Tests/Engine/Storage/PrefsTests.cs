/*
 * Exercises the static Prefs store against real files in a temporary folder that each test gets
 * for itself. Tests change values through Prefs, then either open the folder again, which stands
 * for a restart, or read prefs.json directly to see what has reached the disk. Trouble is provoked
 * by putting files, folders or a lock where the store wants to write, and the store's reports are
 * read back from the warnings writer.
 */
namespace Clawstep.Tests.Engine.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("clawstep").FullName;
    private readonly StringWriter warnings = new();

    private string SaveFile => Path.Combine(folder, "prefs.json");

    public void Dispose()
    {
        // The store is static and works in this folder, so it is closed before the folder goes and
        // before the next test opens its own.
        Prefs.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AwkwardValuesSurviveARestartAndAKeyHasOneType()
    {
        float[] floats = [0.1f, float.MaxValue, float.Epsilon, float.NaN, float.NegativeInfinity];
        const string text = "\"\\\n\0 é \U0001F9BE";
        Prefs.Open(folder, warnings);
        for (var i = 0; i < floats.Length; i++)
            Prefs.SetFloat($"f{i}", floats[i]);
        Prefs.SetString(text, text);
        Prefs.SetFloat("level", 2);
        // The int takes the key over from the float, so GetFloat below falls back to its default,
        // 7.
        Prefs.SetInt("level", int.MinValue);
        // Half of a surrogate pair is not valid text and is refused when set, not later when
        // saving.
        Assert.Throws<ArgumentException>(() => Prefs.SetString("half", "\ud83e"));

        Prefs.Open(folder, warnings);

        Assert.Equal(floats, floats.Select((_, i) => Prefs.GetFloat($"f{i}")));
        Assert.Equal(text, Prefs.GetString(text));
        Assert.Equal((int.MinValue, 7f), (Prefs.GetInt("level"), Prefs.GetFloat("level", 7)));
        Assert.Equal("", warnings.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"cash\":2")]
    [InlineData("[1]")]
    [InlineData("{\"ints\":{\"cash\":\"2\"},\"floats\":{},\"strings\":{}}")]
    public void AnUnreadableSaveIsKeptAsideAndTheBackupUsed(string damage)
    {
        Prefs.Open(folder, warnings);
        Prefs.SetInt("cash", 1);
        Prefs.Flush();
        // The flush left 1 in the save; closing writes 2 and leaves the 1 as the backup, which is
        // the value expected after the damage.
        Prefs.SetInt("cash", 2);
        Prefs.Close();
        // The name for the set-aside file is already taken, so the damaged save must go to "-2"
        // and leave the earlier one alone.
        File.WriteAllText(SaveFile + ".unreadable", "earlier");
        File.WriteAllText(SaveFile, damage);

        Prefs.Open(folder, warnings);

        Assert.Equal(1, Prefs.GetInt("cash"));
        Assert.Equal("earlier", File.ReadAllText(SaveFile + ".unreadable"));
        Assert.Equal(damage, File.ReadAllText(SaveFile + ".unreadable-2"));
        Assert.Contains("backup", warnings.ToString());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndPlayGoesOn()
    {
        File.WriteAllText(SaveFile, "a file where the folder should be");
        // A folder cannot be made beneath a plain file, so every write fails while the values live
        // on in memory.
        Prefs.Open(Path.Combine(SaveFile, "inner"), warnings);
        Prefs.SetInt("cash", 3);
        Prefs.Flush();

        Assert.Equal(3, Prefs.GetInt("cash"));
        Assert.Contains("not being saved", warnings.ToString());
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndIsTriedAgain()
    {
        Prefs.Open(folder, warnings);
        Prefs.SetInt("cash", 1);
        Prefs.Flush();
        // A folder with the temporary file's name blocks the write before the real save is
        // touched.
        Directory.CreateDirectory(SaveFile + ".tmp");
        Prefs.SetInt("cash", 2);
        Prefs.Flush();
        Assert.Equal(1, CashOnDisk());

        Directory.Delete(SaveFile + ".tmp");
        // Nothing was set since the failure, so this writes only if the failed change still counts
        // as unsaved.
        Prefs.Flush();
        Assert.Equal(2, CashOnDisk());
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefused()
    {
        using var first = File.Open(
            Path.Combine(folder, "prefs.lock"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None
        );
        Assert.Throws<SaveInUseException>(() => Prefs.Open(folder, warnings));
    }

    [Fact]
    public void ChangesReachTheDiskUnaskedAndTheFileIsWholeAtEveryMoment()
    {
        Prefs.Open(folder, warnings);
        Prefs.SetInt("cash", 0);
        Prefs.Flush();
        var seen = new HashSet<int>();

        var savedTwice = SpinWait.SpinUntil(
            () =>
            {
                Prefs.SetInt("cash", Prefs.GetInt("cash") + 1);
                Prefs.SaveIfDue();
                seen.Add(CashOnDisk());
                // At most one of three different values is the flushed 0, so at least two later
                // saves came from SaveIfDue. A half-written file would fail to parse in
                // CashOnDisk.
                return seen.Count > 2;
            },
            TimeSpan.FromSeconds(10)
        );

        Assert.True(savedTwice);
    }

    /// <summary>
    /// Bypasses the store's memory. Single throws unless the save holds exactly one entry, so
    /// callers may store nothing but "cash".
    /// </summary>
    private int CashOnDisk() => PrefsSnapshot.FromJson(File.ReadAllText(SaveFile))!.Entries.Single().Value.Int;
}
