/*
 * Relays each target's report to the subscribers of one event, through a static instance that the
 * manager created last holds.
 */
namespace Clawstep.Game.Arms.Targets;

/// <summary>Announces the state changes of the scene's targets.</summary>
public sealed class TargetManager : Component
{
    public delegate void TargetDelegate(ITarget target);

    public static TargetManager? instance;

    static TargetManager() => GameStatics.ClearOnEnd(() => instance = null);

    public event TargetDelegate? OnTargetStateChanged;

    public void ReceiveTargetStateReport(ITarget _iTarget) => OnTargetStateChanged?.Invoke(_iTarget);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A newer manager may already hold the slot, and the end of an older one must not empty
        // it.
        if (instance == this)
            instance = null;
    }
}
