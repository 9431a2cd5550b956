/*
 * Holds the scene's clips and sources, and plays a clip once on a shared source, once at a point
 * in the world, or on a source the caller names. Callers reach it through Instance, pick a clip
 * from a property or a Get_ method, and hand it to a play method. PlayOneShot and PlayOnPoint pass
 * through Vary, which swaps the step clip for the next variant; PlayLoop does not.
 */
namespace Clawstep.Game.Core.Sound;

/// <summary>The scene's sound catalogue. An empty slot or list plays nothing.</summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// Cache for Instance, which checks it through OrNull, then searches the scene, then builds an
    /// empty manager.
    /// </summary>
    private static AudioManager? instance;

    public AudioSource? audioSource_Stuff;
    public AudioSource? AudioSource_SunObjectives;
    public AudioSource? LabratoryAudioSource;
    public AudioSource[] AudioSources = [];
    /// <summary>
    /// Reaches only PlayOnPoint; PlayOneShot passes no volume.
    /// </summary>
    public float volume_OnPointSounds = 1;

    public AudioClip? onCollectResource;
    public AudioClip? car_Accident;
    public AudioClip? clip_StepSound;
    public AudioClip? clip_shoutGun;
    public AudioClip? clip_smg;
    public AudioClip? clip_electric;
    public AudioClip? clip_acid;
    public AudioClip? clip_rpg;
    public AudioClip? clip_fly;
    public AudioClip? _shotClip;
    public AudioClip? clip_Splash;
    public AudioClip? _bigCollectible;
    public AudioClip? _deployResource;
    public AudioClip? clip_Explosion;
    public AudioClip? _healthClip;
    public AudioClip? clip_CollectMoney;
    public AudioClip? _teleportClip;
    public AudioClip? _labratoryExplosion;
    public AudioClip? clip_labratoryLoop;
    public AudioClip? clip_SunObjective;
    public AudioClip? _portalGeneration;
    public AudioClip? ObjectiveCollection;
    public AudioClip? clip_btn;
    public AudioClip? clip_openPanel;
    public AudioClip? clip_rage;

    /// <summary>Stand in for <see cref="clip_StepSound"/> by turns, so that a walk does not drone.</summary>
    public IReadOnlyList<AudioClip> stepVariants = [];
    public IReadOnlyList<AudioClip> onPunchKick = [];
    public IReadOnlyList<AudioClip> onItemPunched = [];
    public IReadOnlyList<AudioClip> clip_hit = [];
    public IReadOnlyList<AudioClip> onEnemyGunFire = [];
    public IReadOnlyList<AudioClip> onEnemyFallGround = [];
    public IReadOnlyList<AudioClip> onEnemyDied = [];
    public IReadOnlyList<AudioClip> _metalHits = [];
    public IReadOnlyList<AudioClip> SoundsOFEnemyHit = [];

    /// <summary>
    /// Counts step sounds from all callers together, so two walkers share one sequence of variants.
    /// </summary>
    private int steps;

    /// <summary>
    /// Runs once, before the type is first used, so the clearing is registered a single time
    /// however many managers are made.
    /// </summary>
    static AudioManager() => GameStatics.ClearOnEnd(() => instance = null);

    /// <summary>The scene's catalogue. A scene without one gets an empty one, so its callers go on in silence.</summary>
    public static AudioManager Instance =>
        instance =
            instance.OrNull()
            ?? SceneQuery.Find<AudioManager>()
            ?? new SceneObject(nameof(AudioManager)).Add(new AudioManager());

    public AudioClip? OnCollectResource => onCollectResource;
    public AudioClip? ClipStepSound => clip_StepSound;
    public AudioClip? Clip_ShoutGun => clip_shoutGun;
    public AudioClip? Clip_Smg => clip_smg;
    public AudioClip? Clip_Electric => clip_electric;
    public AudioClip? Clip_Acid => clip_acid;
    public AudioClip? Clip_RPG => clip_rpg;
    public AudioClip? Clip_Fly => clip_fly;
    public AudioClip? ShotClip => _shotClip;
    public AudioClip? Clip_Splash => clip_Splash;
    public AudioClip? DeployResource => _deployResource;
    public AudioClip? Clip_LabratoryLoop => clip_labratoryLoop;
    public AudioClip? LabratoryExpllosion => _labratoryExplosion;
    public AudioClip? Clip_sunObjective => clip_SunObjective;
    public AudioClip? PortalGeneration => _portalGeneration;
    public AudioClip? Clip_Btn => clip_btn;
    public AudioClip? Clip_OpenPanel => clip_openPanel;
    public AudioClip? Clip_Rage => clip_rage;
    public AudioClip? Clip_CollectMoney => clip_CollectMoney;

    /// <summary>
    /// Without audioSource_Stuff the argument is not evaluated either, so Vary does not run and the
    /// step counter stays where it is.
    /// </summary>
    public void PlayOneShot(AudioClip? clip) => audioSource_Stuff?.PlayOneShot(Vary(clip));

    public void PlayOnPoint(AudioClip? clip, Vector3 position) =>
        AudioSource.PlayAtPoint(Vary(clip), position, volume_OnPointSounds);

    /// <summary>
    /// Passes the plain step clip, because Vary recognises a step by that very clip; a variant
    /// passed here would be played as it is.
    /// </summary>
    public void PlayStepSound(Vector3 position) => PlayOnPoint(clip_StepSound, position);

    public void Play_CarAccident(Vector3 position) => PlayOnPoint(car_Accident, position);

    public void Play_CarInteractSound(AudioClip? clip, Vector3 position) => PlayOnPoint(clip, position);

    /// <summary>Starts the clip on the source, or stops the source. Whether it repeats is the source's setting.</summary>
    public void PlayLoop(AudioSource? source, AudioClip? clip, bool state)
    {
        if (source is null)
            return;
        // The stop path ignores the clip passed in and leaves source.Clip alone, so a caller may
        // pass null there.
        if (!state)
        {
            source.Stop();
            return;
        }
        source.Clip = clip;
        source.Play();
    }

    /// <summary>The first spare source that is silent, or null. It is not reserved.</summary>
    public AudioSource? GetAudioSource() => Array.Find(AudioSources, static source => !source.IsPlaying);

    /// <summary>
    /// The random Get_ methods come through here, each with its list, so a change to the way of
    /// choosing reaches them all.
    /// </summary>
    public AudioClip? GetRandomSound(IReadOnlyList<AudioClip> clips) => clips.RandomClip();

    public AudioClip? Get_hitSound() => GetRandomSound(clip_hit);

    public AudioClip? Get_MetalHit() => GetRandomSound(_metalHits);

    /// <summary>
    /// Draws on the same list as Get_MetalHit, so filling _metalHits changes both sounds.
    /// </summary>
    public AudioClip? Get_ForceOnCarSound() => GetRandomSound(_metalHits);

    public AudioClip? Get_EnemyFallGround() => GetRandomSound(onEnemyFallGround);

    public AudioClip? Get_EnemyDied() => GetRandomSound(onEnemyDied);

    public AudioClip? Get_EnemyGunFire() => GetRandomSound(onEnemyGunFire);

    public AudioClip? Get_PunchKick() => GetRandomSound(onPunchKick);

    public AudioClip? Get_ItemPunched() => GetRandomSound(onItemPunched);

    public AudioClip? Get_Exlposion() => clip_Explosion;

    public AudioClip? Get_BigCollectible() => _bigCollectible;

    public AudioClip? Get_TeleportClip() => _teleportClip;

    public AudioClip? Get_HealthClip() => _healthClip;

    protected override void OnCreate()
    {
        // Passes the field by reference, so that ClaimSlot can write the slot that Instance looks
        // in first.
        this.ClaimSlot(ref instance);
    }

    /// <summary>
    /// With three variants, steps 0, 1, 2, 3 give indices 0, 1, 2, 0. With none, the step clip
    /// itself is kept, and the count check also spares the remainder a division by zero.
    /// </summary>
    private AudioClip? Vary(AudioClip? clip) =>
        clip == clip_StepSound && stepVariants.Count > 0 ? stepVariants[steps++ % stepVariants.Count] : clip;
}
