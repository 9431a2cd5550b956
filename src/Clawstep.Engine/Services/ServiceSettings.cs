using System.Security.Cryptography;
using System.Text;

namespace Clawstep.Engine.Services;

/// <summary>Keys and identifiers, each read from an environment variable. None of them is ever logged.</summary>
public static class ServiceSettings
{
    public static string AdvertSdkKey => Read("CLAWSTEP_ADVERT_KEY") ?? "";
    public static string RewardedUnitId => Read("CLAWSTEP_REWARDED_UNIT") ?? "house-rewarded";
    public static string InterstitialUnitId => Read("CLAWSTEP_INTERSTITIAL_UNIT") ?? "house-interstitial";

    /// <summary>32 bytes made from a pass phrase. Nothing stored depends on them, so the phrase may be left unset.</summary>
    public static byte[] StoreKey => SHA256.HashData(Encoding.UTF8.GetBytes(Read("CLAWSTEP_STORE_KEY") ?? ""));

    private static string? Read(string variable) => Environment.GetEnvironmentVariable(variable);
}
