/*
 * Tweens the noise gains of a virtual camera up and back to a resting 0.1. ExplosionShake holds
 * cameraShaking from its start until the closing settle tween first updates, so a call made in
 * between ends at once; CameraShake neither reads nor sets the flag. A check five seconds after
 * the start runs the closing routine again if the flag is still set.
 */
namespace Clawstep.Game.Weapons.Rage;

/// <summary>Shakes for a strike, made by tweening the noise of a virtual camera.</summary>
public sealed class RageCameraShake : Component
{
    private const float RestingGain = 0.1f;
    private const float SettleSeconds = 1;
    private const float LongestShakeSeconds = 5;

    public required VirtualCamera freeCam;
    public bool cameraShaking;

    public IEnumerator<Wait> ExplosionShake()
    {
        if (cameraShaking)
            yield break;
        CancelCalls(ExtraCheckForShakingBug);
        CallAfter(LongestShakeSeconds, ExtraCheckForShakingBug);
        cameraShaking = true;
        TweenAmplitude(to: 0.1f, seconds: 0.3f);
        TweenFrequency(to: 20, seconds: 0.3f);
        yield return Wait.Seconds(0.4f);
        Settle();
        StartRoutine(BackToNormalCameraShake());
    }

    public IEnumerator<Wait> CameraShake()
    {
        TweenAmplitude(to: 0.05f, seconds: 1);
        TweenFrequency(to: 10, seconds: 2);
        yield return Wait.Seconds(3);
        Settle();
    }

    private IEnumerator<Wait> BackToNormalCameraShake()
    {
        yield return Wait.Seconds(1.1f);
        // Waits out the first settle, which takes one second, and then settles again only to clear
        // the flag on the tween's updates: 0.4 + 1.1, so about 1.5 seconds after the shake began.
        Settle().OnUpdate(() => cameraShaking = false);
    }

    private void ExtraCheckForShakingBug()
    {
        if (cameraShaking)
            StartRoutine(BackToNormalCameraShake());
    }

    private Tween Settle()
    {
        TweenAmplitude(RestingGain, SettleSeconds);
        return TweenFrequency(RestingGain, SettleSeconds);
    }

    private void TweenAmplitude(float to, float seconds) =>
        Tweens.To(() => freeCam.Noise.AmplitudeGain, gain => freeCam.Noise.AmplitudeGain = gain, to, seconds).For(this);

    private Tween TweenFrequency(float to, float seconds) =>
        Tweens.To(() => freeCam.Noise.FrequencyGain, gain => freeCam.Noise.FrequencyGain = gain, to, seconds).For(this);
}
