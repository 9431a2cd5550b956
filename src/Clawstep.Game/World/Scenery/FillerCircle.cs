/*
 * Entering the trigger sets isInsideArea, and while that holds each frame adds to the fill and
 * tests it. A full ring switches its collider off and raises OnCompleteFill. Leaving early empties
 * the ring, and disabling the object makes it ready for another use.
 */
namespace Clawstep.Game.World.Scenery;

/// <summary>A ring on the ground that fills while the player stands in it.</summary>
public sealed class FillerCircle : Component
{
    public required Collider Collider;
    public required UiImage FillImage;

    /// <summary>Fill per second; 1 is full.</summary>
    public float _speed = 1;
    public Action? OnCompleteFill;
    public bool isInsideArea;

    public void ResetFillBar() => FillImage.FillAmount = 0;

    /// <summary>
    /// Scaled by frame time, so a _speed of 0.5 fills the ring in two seconds whatever the frame
    /// rate.
    /// </summary>
    public void AddFillAmount() => FillImage.FillAmount += _speed * GameTime.Delta;

    public void CheckCompleteness()
    {
        if (FillImage.FillAmount < 1)
            return;
        Collider.Enabled = false;
        OnCompleteFill?.Invoke();
        // Emptied after the handlers, which therefore still see a full ring.
        ResetFillBar();
    }

    protected override void OnEnable() => ResetFillBar();

    protected override void OnDisable() => Rearm();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
            isInsideArea = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;
        Rearm();
        ResetFillBar();
    }

    protected override void OnFrame()
    {
        if (!isInsideArea)
            return;
        AddFillAmount();
        CheckCompleteness();
    }

    /// <summary>
    /// Undoes the switch-off made on completion and forgets the player, so that a re-enabled ring
    /// does not fill with nobody in it.
    /// </summary>
    private void Rearm()
    {
        Collider.Enabled = true;
        isInsideArea = false;
    }
}
