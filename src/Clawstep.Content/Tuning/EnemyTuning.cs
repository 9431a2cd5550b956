namespace Clawstep.Content.Tuning;

/// <summary>The strength of each kind of soldier, and the habits of their camps.</summary>
public static class EnemyTuning
{
    /// <summary>Police and pistols stay about one punch strong, so there is always someone to catch and throw.</summary>
    public static readonly Stats Police = new(Health: 40, Damage: 8, Speed: 5.5f, Reach: 3.6f)
    {
        HealthPerDistrict = 10,
        Scrap = 3,
    };

    /// <summary>Takes several punches before he can be caught, which gives him time to land his blows.</summary>
    public static readonly Stats Riot = new(Health: 260, Damage: 8, Speed: 4.5f, Reach: 3.6f)
    {
        HealthPerDistrict = 160,
        AttackSeconds = 0.9f,
    };

    public static readonly Stats Pistol = new(Health: 40, Damage: 8, Speed: 4.5f, Reach: 12)
    {
        HealthPerDistrict = 15,
        AttackSeconds = 0.6f,
        PauseSeconds = 0.2f,
        RestSeconds = 1.4f,
    };
    public static readonly Stats Rifle = new(Health: 100, Damage: 11, Speed: 4, Reach: 15)
    {
        HealthPerDistrict = 100,
        AttackSeconds = 0.5f,
        PauseSeconds = 0.25f,
        RestSeconds = 1.5f,
    };
    public static readonly Stats Sniper = new(Health: 80, Damage: 30, Speed: 3.5f, Reach: 22)
    {
        HealthPerDistrict = 50,
        AttackSeconds = 1.6f,
        PauseSeconds = 0.5f,
        RestSeconds = 2.2f,
    };

    /// <summary>Where it serves it outlasts a shot or two, or no exploder would ever arrive.</summary>
    public static readonly Stats Exploder = new(Health: 30, Damage: 40, Speed: 5, Reach: 3.6f)
    {
        HealthPerDistrict = 25,
    };

    /// <summary>The share by which every blow is harder in each further district.</summary>
    public const float DamagePerDistrict = 0.06f;

    public const float BlastRadius = 3.5f;

    /// <summary>Slow enough to be seen coming and stepped away from.</summary>
    public const float BulletSpeed = 17;

    /// <summary>Past the edge of the picture, so that nobody is seen to appear.</summary>
    public const int CampShowDistance = 75;

    /// <summary>Measured from the rim of the soldiers' ground.</summary>
    public const float CampAlarmDistance = 11,
        CampGiveUpDistance = 27;

    /// <summary>The camp that keeps a district in scrap comes back soon; a quest's camp leaves time to collect.</summary>
    public const float FreeCampRespawnSeconds = 40,
        QuestCampRespawnSeconds = 180;

    /// <param name="Reach">Measured to the player's origin, which rides 1.5 above the street.</param>
    public sealed record Stats(int Health, float Damage, float Speed, float Reach)
    {
        /// <summary>A shooter's aim, or the time between a riot officer's blows.</summary>
        public float AttackSeconds { get; init; }

        public float PauseSeconds { get; init; }
        public float RestSeconds { get; init; }

        /// <summary>Pieces dropped. A shooter always drops one.</summary>
        public int Scrap { get; init; } = 1;

        public int HealthPerDistrict { get; init; }

        /// <summary>In a district's camps (0 is the Harbour). At one piece each, a camp's scrap about fills the bag.</summary>
        public Stats In(int district) =>
            this with
            {
                Health = Health + HealthPerDistrict * district,
                Damage = MathF.Round(Damage * (1 + DamagePerDistrict * district)),
                Scrap = 1,
            };
    }
}
