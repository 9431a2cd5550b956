namespace Clawstep.Game.Core.Effects;

/// <summary>
/// The scene's particle effects. Each kind is one shared system that is moved to where it is needed
/// and replayed, so frequent hits make no objects.
/// </summary>
public sealed class VfxManager : Component
{
    private const float PlayerBloodHeight = 0.35f;

    public ParticleSystem[] bloodsVfx = [];
    public required ParticleSystem collectVfx;
    public required ParticleSystem explosionSmokeVfx;
    public required ParticleSystem explosionDebrisVfx;
    public required ParticleSystem smgHitVfx;
    public required ParticleSystem acidHitVfx;
    public required ParticleSystem shotGunHitVfx;
    public required ParticleSystem playerBlood;

    private ParticleSystem? shieldHitVfx;

    public enum VfxType
    {
        /// <summary>Has no typed effect: see <see cref="PlayBloodVfx"/>.</summary>
        Blood,
        Collect,
        Debris,
        Smoke,
        SmgHit,
        AcidHit,
        ShotgunHit,
    }

    /// <summary>What a thrown car leaves behind.</summary>
    public required Template DestructionPF { get; init; }

    public void PlayAtPosition(VfxType type, Vector3 position) => SystemOf(type)?.PlayAt(position);

    public void PlayExplosionVfx(Vector3 position) => PlayAtPosition(VfxType.Smoke, position);

    /// <summary>Plays for every second hit, on average.</summary>
    public void PlayBloodVfx(Vector3 position, Vector3 direction)
    {
        if (!SkipsBlood() && bloodsVfx.Length > 0)
            PlayAimed(Rng.Pick(bloodsVfx), position, direction);
    }

    /// <inheritdoc cref="PlayBloodVfx"/>
    public void PlayPlayerBlood(Vector3 damageDirection)
    {
        if (!SkipsBlood())
            PlayAimed(
                playerBlood,
                PlayerMove.instance.Transform.Position + Vec.Up * PlayerBloodHeight,
                damageDirection
            );
    }

    public void PlayShieldHit(Vector3 position)
    {
        UpdateShieldVfx();
        shieldHitVfx?.PlayAt(position);
    }

    public void UpdateShieldVfx() =>
        shieldHitVfx = Player.instance.OrNull()?.Owner.GetInChildren<Arm_ShieldState>()?.GetShieldVfx();

    /// <summary>Spawns an effect from the pool. The caller gives it back with <see cref="Pool.Despawn"/>.</summary>
    public SceneObject GenerateParticleAtPos(Template template, Vector3 position) =>
        Pool.Spawn(template, position, Quaternion.Identity);

    private static bool SkipsBlood() => Rng.Range(1, 3) == 1;

    private static void PlayAimed(ParticleSystem system, Vector3 position, Vector3 direction)
    {
        system.Transform.Forward = direction;
        system.PlayAt(position);
    }

    private ParticleSystem? SystemOf(VfxType type) =>
        type switch
        {
            VfxType.Collect => collectVfx,
            VfxType.Debris => explosionDebrisVfx,
            VfxType.Smoke => explosionSmokeVfx,
            VfxType.SmgHit => smgHitVfx,
            VfxType.AcidHit => acidHitVfx,
            VfxType.ShotgunHit => shotGunHitVfx,
            _ => null,
        };
}
