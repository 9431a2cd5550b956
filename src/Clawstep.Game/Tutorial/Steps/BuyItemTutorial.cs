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
        // On the button itself, since its page may not have been laid out yet.
        Finger.SetParent(button, keepWorldPose: false);
        Finger.Owner.Require<UiRect>().AnchoredPosition = new Vector2(0, -PixelsBelow);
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
