/*
 * Keeps the sun's size in Prefs and shows it as an endless breathing tween with a humming loop.
 * OnStart restores the size, starts the breathing and then the hum, which OnDisable stops. Upgrade
 * runs as a routine: it stores a larger size, plays the explosion for four seconds and reports
 * through OnComplete.
 */
namespace Clawstep.Game.Laboratory.QuestSun;

/// <summary>The laboratory's sun, which grows each time that a finished quest is brought to it.</summary>
public sealed class Lab_Sun : Component
{
    private const float FirstSize = 0.1f;
    private const float Growth = 0.35f;
    private const float HalfBreathSeconds = 3;
    private const float ExplosionHalfSeconds = 2;

    public required ParticleSystem upgradeParticle;
    public required Transform sun;
    public Action? OnComplete;

    private AudioManager? sounds;

    /// <summary>Its scale at the top of a breath.</summary>
    public float size { get; private set; } = 1;

    public IEnumerator<Wait> Upgrade(float delay)
    {
        yield return Wait.Seconds(delay);
        // No tween is started here: SunAnimation reads size at each half breath, so the running
        // breath picks up the growth by itself.
        size += Growth;
        Prefs.SetFloat(PrefKeys.QUEST_SUN_SIZE, size);
        sounds?.PlayOneShot(sounds.LabratoryExpllosion);
        upgradeParticle.Owner.SetActive(true);
        upgradeParticle.Play();
        yield return Wait.Seconds(ExplosionHalfSeconds);
        Prefs.Delete(PrefKeys.NEW_QUEST);
        UiManager.Instance.EnableJoystick();
        yield return Wait.Seconds(ExplosionHalfSeconds);
        upgradeParticle.Stop();
        upgradeParticle.Owner.SetActive(false);
        OnComplete?.Invoke();
    }

    public void SunAnimation()
    {
        sun.KillTweens();
        // At size 0.45 the sun shrinks to 0.1 and swells back to 0.45, three seconds each way,
        // then starts over.
        Breathe(size - Growth).OnComplete(() => Breathe(size).OnComplete(SunAnimation));
    }

    protected override void OnStart()
    {
        size = Prefs.GetFloat(PrefKeys.QUEST_SUN_SIZE, FirstSize);
        sun.LocalScale = new Vector3(size);
        SunAnimation();
        // Hum does nothing while this is null, so it must be set first.
        sounds = AudioManager.Instance;
        Hum(true);
    }

    protected override void OnDisable() => Hum(false);

    private Tween Breathe(float scale) => sun.TweenScale(scale, HalfBreathSeconds).WithEase(Ease.InOutQuad);

    private void Hum(bool on) => sounds?.PlayLoop(sounds.LabratoryAudioSource, sounds.clip_labratoryLoop, on);
}
