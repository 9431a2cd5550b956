/*
 * Draws the bag's fill, colour and count, all from UpdateBackPack, which BakpackView calls on each
 * refresh. When an increase brings the count to the capacity, the label reads "Full" and the sign
 * pulses and then hides itself. OnCreate records the sign's resting scale and position, and every
 * alarm starts from them.
 */
namespace Clawstep.Game.World.Backpack;

/// <summary>The bag's bar at the player, and the sign that sends the player back to the orb when it is full.</summary>
public sealed class CapacityCanvasController : Component
{
    private const float FillSeconds = 0.1f;
    private const float PulseScale = 0.5f;
    private const float PulseSeconds = 0.5f;
    private const int Pulses = 3;
    private const float LastScale = 0.2f;
    private const float LastSeconds = 0.1f;

    public required Transform BackToOrbAlarm;
    public required Label _txtCountOfResource;
    public required UiImage _progressBar;
    public required Color _fullColor;
    public required Color _notFullColor;

    private Vector3 StartScale;
    private Vector3 StartPos;
    private Tween? sequence;

    public Label TxtCountOfResource => _txtCountOfResource;

    /// <summary>True shows the canvas.</summary>
    public void Disable(bool state) => Owner.SetActive(state);

    /// <summary>
    /// 5 of 20 gives 0.25. A capacity of zero counts as full, which also avoids dividing by it.
    /// </summary>
    public static float GetFillAmount(int count, float capacity) => capacity > 0 ? count / capacity : 1;

    public void LerpProgressaBar(float fill) => _progressBar.TweenFill(fill, FillSeconds);

    public void CheckFullnessOfBag(float fill) => _progressBar.Color = fill >= 1 ? _fullColor : _notFullColor;

    public void UpdateBackPack(int count, float capacity, bool increasing)
    {
        var fill = GetFillAmount(count, capacity);
        LerpProgressaBar(fill);
        CheckFullnessOfBag(fill);
        // A refresh that is not an increase writes "10/10" for a bag at its capacity and leaves
        // the sign alone.
        var justFull = count == capacity && increasing;
        _txtCountOfResource.Text = justFull ? "Full" : $"{count}/{capacity}";
        if (justFull)
            ShowAlarm();
    }

    protected override void OnCreate() =>
        (StartScale, StartPos) = (BackToOrbAlarm.LocalScale, BackToOrbAlarm.LocalPosition);

    private void ShowAlarm()
    {
        // Before OnCreate the recorded scale is still zero, and the sign would be shrunk to
        // nothing.
        if (!IsCreated)
            return;
        // A running alarm is stopped and the sign put back, or the next would begin from a
        // half-shrunk scale.
        sequence?.Kill();
        (BackToOrbAlarm.LocalScale, BackToOrbAlarm.LocalPosition) = (StartScale, StartPos);
        // Three pulses of 0.5 seconds and a last shrink of 0.1 keep the sign up for 1.6 seconds.
        sequence = Tweens
            .Sequence()
            .Append(BackToOrbAlarm.TweenScale(StartScale * PulseScale, PulseSeconds).WithLoops(Pulses))
            .Append(BackToOrbAlarm.TweenScale(StartScale * LastScale, LastSeconds))
            .OnComplete(() => BackToOrbAlarm.Owner.SetActive(false));
        BackToOrbAlarm.Owner.SetActive(true);
    }
}
