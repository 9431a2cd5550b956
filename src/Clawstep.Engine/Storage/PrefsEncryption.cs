namespace Clawstep.Engine.Storage;

/// <summary>
/// Holds the key for values that must not be stored in the clear. The game has no such value:
/// everything in <see cref="Prefs"/> is plain text on disk.
/// </summary>
public static class PrefsEncryption
{
    public const int KeyLength = 32;

    private static byte[]? key;

    public static bool HasKey => key is not null;

    /// <summary>The key is copied, and is never logged or saved.</summary>
    public static void SetKey(ReadOnlySpan<byte> customKey)
    {
        if (customKey.Length != KeyLength)
            throw new ArgumentException($"The store's key must be {KeyLength} bytes long.", nameof(customKey));
        key = customKey.ToArray();
    }
}
