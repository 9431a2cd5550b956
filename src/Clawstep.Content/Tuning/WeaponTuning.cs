namespace Clawstep.Content.Tuning;

/// <summary>A gun's damage, seconds between shots and range at level 1, each with its change for every further level.</summary>
public readonly record struct GunStats(
    (float First, float Step) Damage,
    (float First, float Step) Interval,
    (float First, float Step) Range,
    float Recoil
);

public static class WeaponTuning
{
    public const int StartingRageUses = 3;
    public const float ShieldReach = 20;
    public const int RocketSpeed = 32;
    public const int AcidBlobs = 4;

    /// <summary>Percent of a web's damage that each shield takes off before its levels are counted.</summary>
    public const int SmallShieldPercent = 10,
        MediumShieldPercent = 30,
        BigShieldPercent = 50;

    public static readonly GunStats Shotgun = new(
        Damage: (60, 12),
        Interval: (1.1f, 0.05f),
        Range: (10, 0.5f),
        Recoil: 1.25f
    );
    public static readonly GunStats SubmachineGun = new(
        Damage: (12, 2),
        Interval: (0.2f, 0.01f),
        Range: (14, 0.5f),
        Recoil: 0.5f
    );
    public static readonly GunStats Acid = new(
        Damage: (35, 6),
        Interval: (1.3f, 0.05f),
        Range: (13, 0.5f),
        Recoil: 0.9f
    );

    /// <summary>The interval stays well above the 0.3 s that a shot takes to charge.</summary>
    public static readonly GunStats Electric = new(
        Damage: (30, 7),
        Interval: (0.9f, 0.04f),
        Range: (12, 0.5f),
        Recoil: 0.6f
    );

    /// <summary>A rocket does no damage of its own and has no levels.</summary>
    public static readonly GunStats Launcher = new(default, default, default, Recoil: 1.6f);
}
