namespace Clawstep.Game.Arms.Effects;

/// <summary>The trails, the downdraught and the sound of a rotor.</summary>
public sealed class Vfx_Fly : Component
{
    public TrailRenderer[] trails = [];
    public required ParticleSystem airVfx;
    public bool active;

    private AudioSource? audiosource;

    protected override void OnCreate() => DisableFlyVfx();

    protected override void OnDestroy() => StopSound();

    public void ActivateFlyVfx()
    {
        SetActive(true);
        UpdateVfx();
        airVfx.Play();
        StopSound();
        audiosource = AudioManager.Instance.GetAudioSource();
        if (audiosource != null)
            AudioManager.Instance.PlayLoop(audiosource, AudioManager.Instance.clip_fly, true);
    }

    public void DisableFlyVfx()
    {
        airVfx.Transform.SetParent(null);
        airVfx.Stop();
        SetActive(false);
        StopSound();
    }

    /// <summary>The air follows the rotor without turning with it.</summary>
    public void UpdateVfx()
    {
        if (active)
            (airVfx.Transform.Position, airVfx.Transform.Rotation) = (Transform.Position, Quaternion.Identity);
    }

    private void SetActive(bool on)
    {
        active = on;
        airVfx.Owner.SetActive(on);
        foreach (TrailRenderer trail in trails)
        {
            trail.Clear();
            trail.Enabled = on;
        }
    }

    // The source goes back to the pool, where it may be playing something else by the next landing.
    private void StopSound()
    {
        if (audiosource.IsAlive())
            audiosource.Stop();
        audiosource = null;
    }
}
