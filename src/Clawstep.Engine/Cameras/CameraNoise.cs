namespace Clawstep.Engine.Cameras;

/// <summary>A smooth, endless wobble of a virtual camera's view.</summary>
public sealed class CameraNoise
{
    private const float DegreesAtUnitGain = 2;

    private float phase;

    /// <summary>0 is still.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>About the number of swings a second.</summary>
    public float FrequencyGain { get; set; } = 1;

    /// <summary>Three unrelated waves within -1..1. They use no random numbers, so the camera cannot change the game.</summary>
    internal static Vector3 Wave(float phase) =>
        0.6f * Vector3.Sin(new Vector3(6.1f, 4.7f, 5.3f) * phase)
        + 0.4f * Vector3.Sin(new Vector3(9.7f, 11.3f, 7.9f) * phase + new Vector3(1, 2, 4));

    internal Quaternion Advance(float seconds)
    {
        phase += seconds * FrequencyGain;
        return Rot.Euler(Wave(phase) * (AmplitudeGain * DegreesAtUnitGain));
    }
}
