namespace Clawstep.Content.Tuning;

/// <summary>The bosses, set for fights of 50 to 80 seconds at the levels that the campaign playtest has by then.</summary>
public static class BossTuning
{
    public const float BodyRadius = 1.7f;

    /// <summary>More than the largest orb holds.</summary>
    public const int ScrapDropped = 24;

    /// <summary>A city boss turns on a player nearer than the first, and lets go of one beyond the second.</summary>
    public const float WakeDistance = 22,
        RestDistance = 40;

    public const float RoamRadius = 13;
    public const float ChaseSeconds = 4;
    public const float DischargeRange = 14;

    /// <summary>The lane of a discharge, and how long it is shown before it hurts.</summary>
    public const float LaneWidth = 3,
        LaneLength = 26,
        LaneWarningSeconds = 0.9f;

    public const float ShockRadius = 4;

    /// <summary>Summons are slower than the player, and give up after a few seconds.</summary>
    public const float MinionSpeed = 6.5f,
        MinionSeconds = 4,
        TornadoSeconds = 3.5f;

    // Until the first arena is won, a minion deals twice this and a tornado all of it; after that, half as much.
    public const int CityMinionDamage = 22,
        CityTornadoDamage = 36,
        ArenaMinionDamage = 75,
        ArenaTornadoDamage = 120;

    public const int ArenaShockDamage = 45;

    public static readonly Stats CityQuillon = new(Health: 3800, Damage: 35, WalkSpeed: 2.6f, RunSpeed: 5.5f, Pause: 2);
    public static readonly Stats CityGraveth = new(Health: 3800, Damage: 0, WalkSpeed: 2.2f, RunSpeed: 4.5f, Pause: 4);
    public static readonly Stats CityScoria = new(
        Health: 5200,
        Damage: 65,
        WalkSpeed: 2.4f,
        RunSpeed: 6.5f,
        Pause: 2.4f
    );
    public static readonly Stats CityThyrax = new(Health: 5700, Damage: 80, WalkSpeed: 2.8f, RunSpeed: 5.5f, Pause: 2);

    public static readonly Stats ArenaQuillon = new(Health: 4300, Damage: 60, WalkSpeed: 11, Pause: 0.25f);
    public static readonly Stats ArenaGraveth = new(Health: 5200, Damage: 0, WalkSpeed: 3);
    public static readonly Stats ArenaScoria = new(Health: 6400, Damage: 85, WalkSpeed: 2.4f, Pause: 3);
    public static readonly Stats ArenaThyrax = new(Health: 6300, Damage: 120, WalkSpeed: 2.6f);

    /// <param name="Pause">Seconds between two attacks or actions.</param>
    public sealed record Stats(int Health, int Damage, float WalkSpeed, float RunSpeed = 0, float Pause = 0);
}
