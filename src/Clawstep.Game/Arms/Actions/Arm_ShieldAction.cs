/*
 * Late in each frame, passes the scanner's chosen target to the shield state, but only when it has
 * changed, and a change to null is passed on too.
 */
namespace Clawstep.Game.Arms.Actions;

/// <summary>Keeps the shield arm turned to a threat.</summary>
public sealed class Arm_ShieldAction : Arm_ActionScanner
{
    public ITarget? lastTarget;
    public Arm_ShieldState shieldState = null!;

    /// <summary>
    /// Nothing to start, as OnLateFrame does the work.
    /// </summary>
    public override void StartAction() { }

    public void ChangeShieldTarget(ITarget? target)
    {
        if (target != lastTarget)
            shieldState.SetTarget(lastTarget = target);
    }

    protected override void OnStart() => shieldState.Enabled = true;

    protected override void OnLateFrame() => ChangeShieldTarget(chosenTarget);
}
