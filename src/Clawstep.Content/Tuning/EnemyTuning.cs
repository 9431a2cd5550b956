namespace Clawstep.Content.Tuning;

/// <summary>The strength of each kind of soldier, and the habits of their camps.</summary>
public static class EnemyTuning
{
    public static readonly Stats Police = new(Health: 40, Damage: 12, Speed: 5.5f, Reach: 3.6f) { Scrap = 3 };

    /// <summary>Takes a punch before he can be caught, which gives him time to land a blow.</summary>
    public static readonly Stats Riot = new(Health: 90, Damage: 12, Speed: 4.5f, Reach: 3.6f)
    {
        AttackSeconds = 0.7f,
        Scrap = 3,
    };

    public static readonly Stats Pistol = new(Health: 40, Damage: 10, Speed: 4.5f, Reach: 12)
    {
        AttackSeconds = 0.6f,
        PauseSeconds = 0.2f,
        RestSeconds = 1.4f,
    };
    public static readonly Stats Rifle = new(Health: 100, Damage: 15, Speed: 4, Reach: 15)
    {
        AttackSeconds = 0.5f,
        PauseSeconds = 0.25f,
        RestSeconds = 1.5f,
    };
    public static readonly Stats Sniper = new(Health: 80, Damage: 45, Speed: 3.5f, Reach: 22)
    {
        AttackSeconds = 1.6f,
        PauseSeconds = 0.5f,
        RestSeconds = 2.2f,
    };
    public static readonly Stats Exploder = new(Health: 30, Damage: 60, Speed: 5, Reach: 3.6f) { Scrap = 2 };

    public const float BlastRadius = 3.5f;

    /// <summary>Slow enough to be seen coming and stepped away from.</summary>
    public const float BulletSpeed = 17;

    /// <summary>Past the edge of the picture, so that nobody is seen to appear.</summary>
    public const int CampShowDistance = 75;

    /// <summary>Measured from the rim of the soldiers' ground.</summary>
    public const float CampAlarmDistance = 11,
        CampGiveUpDistance = 27;

    /// <summary>The camp that keeps a district in scrap comes back soon; a quest's camp leaves time to collect.</summary>
    public const float FreeCampRespawnSeconds = 25,
        QuestCampRespawnSeconds = 75;

    /// <param name="Reach">Measured to the player's origin, which rides 1.5 above the street.</param>
    public sealed record Stats(int Health, float Damage, float Speed, float Reach)
    {
        /// <summary>A shooter's aim, or the time between a riot officer's blows.</summary>
        public float AttackSeconds { get; init; }

        public float PauseSeconds { get; init; }
        public float RestSeconds { get; init; }

        /// <summary>Pieces dropped. A shooter always drops one.</summary>
        public int Scrap { get; init; } = 1;
    }
}
