namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Pulses a finger on a button, also while the game is paused.</summary>
public sealed class BuyItemTutorial(Transform finger, Transform target)
{
    private const float PixelsBelow = 20;
    private const float Swell = 1.2f;
    private const float PulseSeconds = 0.5f;
    private const int Pulses = 50;

    private Tween? scalerSequence;

    public Transform Target { get; } = target;
    public Transform Finger { get; } = finger;
    public Vector3 StartScale { get; } = finger.LocalScale;

    public void SetFingerOnTarget(Transform button)
    {
        // Beside the button, so that it moves with it and is not clipped by a list that held the last one.
        Finger.SetParent(button.Parent, keepWorldPose: false);
        Finger.Position = button.Position + Vec.Down * PixelsBelow;
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        Disable();
        scalerSequence = Finger.TweenScale(StartScale * Swell, PulseSeconds).WithLoops(Pulses).InRealTime();
    }

    public void Disable()
    {
        scalerSequence?.Kill();
        Finger.LocalScale = StartScale;
    }
}
