namespace Clawstep.Game.Core.Saving;

public static class GameEncryptionKeyInitializer
{
    /// <summary>Hands the store its key, which is a setting. Runs before the first scene.</summary>
    public static void Initialize() => PrefsEncryption.SetKey(ServiceSettings.StoreKey);
}
