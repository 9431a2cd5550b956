/*
 * Serves callers that want a varied sound for a given occasion. Each Get_ method passes its own
 * list to GetRandomSound, which picks through ClipLists.RandomClip; playing the clip is left to
 * the caller. The lists start empty and an empty list gives null, so callers have to expect null.
 */
namespace Clawstep.Game.Core.Sound;

/// <summary>Lists of alternative clips by occasion, each with a random pick.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public IReadOnlyList<AudioClip> onArmMoved = [];
    public IReadOnlyList<AudioClip> onStartPunch = [];
    public IReadOnlyList<AudioClip> onPunchKick = [];
    public IReadOnlyList<AudioClip> onItemPunched = [];
    public IReadOnlyList<AudioClip> onEnemyGunFire = [];
    public IReadOnlyList<AudioClip> onEnemyFallGround = [];
    public IReadOnlyList<AudioClip> onEnemyDied = [];

    /// <summary>
    /// Draws afresh on every call, so the same clip can come twice in a row.
    /// </summary>
    public AudioClip? GetRandomSound(IReadOnlyList<AudioClip> clips) => clips.RandomClip();

    public AudioClip? Get_ArmMoved() => GetRandomSound(onArmMoved);

    public AudioClip? Get_StartPunch() => GetRandomSound(onStartPunch);

    public AudioClip? Get_PunchKick() => GetRandomSound(onPunchKick);

    public AudioClip? Get_ItemPunched() => GetRandomSound(onItemPunched);

    public AudioClip? Get_EnemyGunFire() => GetRandomSound(onEnemyGunFire);

    public AudioClip? Get_EnemyFallGround() => GetRandomSound(onEnemyFallGround);

    public AudioClip? Get_EnemyDied() => GetRandomSound(onEnemyDied);
}
