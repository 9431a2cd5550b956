/*
 * Completes its row on a collect event whatever was picked up, since the event's arguments are
 * ignored, and unsubscribes when disabled.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Collect any pickup.</summary>
public sealed class StepCollectChest : Tutorial3dSteps
{
    public override void StartStep()
    {
        base.StartStep();
        Collectable_Base.OnCollect += Complete;
        manager.MoveCamera();
    }

    public void Complete(SceneObject pickup, string kindName, int count) => OnCompleted(id);

    protected override void OnDisable() => Collectable_Base.OnCollect -= Complete;
}
