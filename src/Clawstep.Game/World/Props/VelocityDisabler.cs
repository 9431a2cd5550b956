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
        CancelCalls();
        CallRepeating(_periodOfCheck, _periodOfCheck, CheckVelocity);
    }

    public void CheckVelocity()
    {
        var reader = Require<DeltaVelocityReader>();
        if (MathF.Abs(reader.GetDeltaVelocity()) <= QuietChange)
            _countOfZeroVelocity++;
        if (_countOfZeroVelocity < _countOfZeroVelocityToDisable)
            return;
        _countOfZeroVelocity = 0;
        CancelCalls();
        reader.Enabled = Enabled = false;
    }
}
