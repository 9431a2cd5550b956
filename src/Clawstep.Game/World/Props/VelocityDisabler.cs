/*
 * Samples the DeltaVelocityReader beside it on a timer and, when enough samples were quiet,
 * disables both the reader and itself. CarSoundController enables the two and calls StartCheck
 * when the vehicle is first touched.
 */
namespace Clawstep.Game.World.Props;

/// <summary>Switches a vehicle's crash watch off again after a few quiet checks.</summary>
public sealed class VelocityDisabler : Component
{
    private const int _countOfZeroVelocityToDisable = 3;
    private const float _periodOfCheck = 1;
    private const float QuietChange = 1;

    private int _countOfZeroVelocity;

    public void StartCheck()
    {
        // A new contact may come while checks are running; cancelling first keeps a second timer
        // from counting twice as fast.
        CancelCalls();
        CallRepeating(_periodOfCheck, _periodOfCheck, CheckVelocity);
    }

    public void CheckVelocity()
    {
        // The reading is a squared change, negative when slowing, so a change of 0.9 gives 0.81
        // and is quiet, while 1.1 gives 1.21 and is not.
        if (MathF.Abs(Require<DeltaVelocityReader>().GetDeltaVelocity()) <= QuietChange)
            _countOfZeroVelocity++;
        if (!isItEnoughToDisableVelocity())
            return;
        DisableVelocityReader();
        ResetCountOfZeroVelocity();
    }

    public bool isItEnoughToDisableVelocity() => _countOfZeroVelocity >= _countOfZeroVelocityToDisable;

    public void ResetCountOfZeroVelocity() => _countOfZeroVelocity = 0;

    public void DisableVelocityReader()
    {
        Require<DeltaVelocityReader>().Enabled = false;
        Enabler(false);
    }

    public void Enabler(bool state)
    {
        if (!state)
            CancelCalls();
        Enabled = state;
    }
}
