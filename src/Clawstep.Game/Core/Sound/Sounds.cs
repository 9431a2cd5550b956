namespace Clawstep.Game.Core.Sound;

/// <summary>One named entry of the <see cref="SfxManager"/> table.</summary>
public sealed class Sounds
{
    public required string name;
    public required AudioClip Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public AudioSource Source = null!;
    public bool PlayOnAwake;
    public bool loop;
}
