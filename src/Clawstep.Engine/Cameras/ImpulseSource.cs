namespace Clawstep.Engine.Cameras;

/// <summary>Shakes the picture for a moment, whichever virtual camera is showing.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>The largest offset of the camera, in world units.</summary>
    public float Amplitude { get; set; } = 0.5f;

    /// <summary>About the number of swings a second.</summary>
    public float Frequency { get; set; } = 12;

    /// <summary>Seconds until it has died away.</summary>
    public float Duration { get; set; } = 0.5f;

    public bool EmitsOnEnable { get; set; }

    public void Emit(float strength = 1) => CameraBrain.Shake(this, strength);

    internal Vector3 OffsetAt(float time)
    {
        float left = 1 - time / Duration;
        return CameraNoise.Wave(time * Frequency) * (Amplitude * left * left);
    }

    protected override void OnEnable()
    {
        if (EmitsOnEnable)
            Emit();
    }
}
