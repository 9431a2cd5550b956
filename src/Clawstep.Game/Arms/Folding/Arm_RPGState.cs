namespace Clawstep.Game.Arms.Folding;

/// <summary>Swaps a leg arm's claw for a launcher and points it at the target. It never fires, and never ends itself.</summary>
public sealed class Arm_RPGState : Arm_BaseState
{
    private const float LauncherScale = 1.5f;
    private const float PopSeconds = 0.1f;

    public bool attacking;
    public required Transform gunAimingPosition;
    public required BaseGun rpg;
    public required Transform gunParentModel;
    public required Transform rakeModel;

    public override void StartStateAction()
    {
        attacking = true;
        rpg.Transform.LocalScale = Vector3.Zero;
        rakeModel.Owner.SetActive(false);
        gunParentModel.Owner.SetActive(false);
        rpg.Owner.SetActive(true);
        rpg.Transform.KillTweens();
        rpg.Transform.TweenScale(LauncherScale, PopSeconds);
    }

    public override void UpdateStateAction()
    {
        if (!attacking || !target.IsAlive())
            return;
        armWorker.currentTarget = new Arm_IkData(gunAimingPosition.Position, Vec.Forward, false);
        rpg.Transform.LookAt(target.Transform.Position);
    }
}
