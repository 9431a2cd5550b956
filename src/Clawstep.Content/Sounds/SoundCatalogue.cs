/*
 * Gathers a scene's audio on one object: the sources, the AudioManager with its clips, the mixer's
 * controller and an SfxManager with a small table of named sounds. Build must have run before Play
 * can find that table, because Play searches the scene for the SfxManager at each call and does
 * nothing if there is none. The clips are static fields of the other sound classes, so building
 * again makes new components but no new clips.
 */
namespace Clawstep.Content.Sounds;

/// <summary>Builds the object that holds a scene's sounds.</summary>
public static class SoundCatalogue
{
    /// <summary>
    /// These names are the keys of the table in Build, so callers of Play should pass the constants
    /// instead of retyping the text.
    /// </summary>
    public const string Purchase = "Purchase";
    public const string Gate = "Gate";
    public const string OrbFull = "Orb full";

    /// <summary>
    /// How many looping sources the manager gets besides the two with a fixed use, which makes six
    /// loops in all.
    /// </summary>
    private const int SpareSources = 4;

    public static SceneObject Build(Transform? parent = null)
    {
        var sounds = new SceneObject("Sounds", parent);
        var mixer = new AudioMixer("Effects", "Ambient");
        // The groups are picked by position below: with the master group first, 1 is Effects and 2
        // is Ambient. Reordering the names given to the mixer would swap the routing.
        var groups = mixer.FindGroups("Master");
        // Adds a new source at each call, so that each loop can start and stop without touching
        // another.
        AudioSource Looped() => sounds.Add(new AudioSource { Loop = true, Output = groups[2] });

        // The initialiser runs before the outer Add, so the sources are already on the object and
        // the manager's fields are filled by the time it is added.
        sounds.Add(
            new AudioManager
            {
                audioSource_Stuff = sounds.Add(new AudioSource { Output = groups[1] }),
                AudioSource_SunObjectives = Looped(),
                LabratoryAudioSource = Looped(),
                AudioSources = [.. Enumerable.Range(0, SpareSources).Select(_ => Looped())],
                clip_StepSound = ImpactSounds.Steps[0],
                stepVariants = ImpactSounds.Steps,
                onPunchKick = ImpactSounds.Punches,
                onItemPunched = ImpactSounds.PropKnocks,
                clip_hit = ImpactSounds.PlayerHits,
                SoundsOFEnemyHit = ImpactSounds.EnemyHits,
                onEnemyFallGround = ImpactSounds.BodyFalls,
                onEnemyDied = ImpactSounds.EnemyDeaths,
                _metalHits = ImpactSounds.MetalHits,
                car_Accident = ImpactSounds.CarCrash,
                clip_Explosion = ImpactSounds.Explosion,
                clip_Splash = ImpactSounds.Splash,
                clip_shoutGun = WeaponSounds.Shotgun,
                clip_smg = WeaponSounds.SubmachineGun,
                clip_electric = WeaponSounds.Electric,
                clip_acid = WeaponSounds.Acid,
                clip_rpg = WeaponSounds.Rocket,
                clip_rage = WeaponSounds.Rage,
                _shotClip = WeaponSounds.EnemyShot,
                onCollectResource = RewardSounds.Scrap,
                clip_CollectMoney = RewardSounds.Cash,
                _healthClip = RewardSounds.Health,
                ObjectiveCollection = RewardSounds.Chest,
                _deployResource = RewardSounds.Delivery,
                _bigCollectible = RewardSounds.Quest,
                clip_btn = MachineSounds.Button,
                clip_openPanel = MachineSounds.OpenPanel,
                _teleportClip = MachineSounds.Teleport,
                _portalGeneration = MachineSounds.PortalRise,
                _labratoryExplosion = MachineSounds.SunBurst,
                clip_fly = MachineSounds.Flight,
                clip_labratoryLoop = MachineSounds.LaboratoryHum,
                clip_SunObjective = MachineSounds.SunPull,
            }
        );
        // Takes the same mixer that the sources play through, so that what the controller changes
        // applies to them.
        sounds.Add(new MixerController { masterMixer = mixer });
        // Sounds reached by name through Play. A new one needs a constant above and an entry here.
        sounds.Add(
            new SfxManager
            {
                soundsArray =
                [
                    new() { name = Purchase, Clip = RewardSounds.Purchase },
                    new() { name = Gate, Clip = MachineSounds.Gate },
                    new() { name = OrbFull, Clip = RewardSounds.OrbFull },
                ],
            }
        );
        return sounds;
    }

    /// <summary>Plays an entry of the scene's table: for scene events.</summary>
    public static void Play(string name) => SceneQuery.Find<SfxManager>()?.Play(name);
}
