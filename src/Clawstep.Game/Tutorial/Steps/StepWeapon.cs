/*
 * Switches its chest on and completes the row when the static collect event reports that very
 * object; other pickups are ignored, and OnDisable unsubscribes.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Collect one particular chest, which appears with the step.</summary>
public sealed class StepWeapon : Tutorial3dSteps
{
    public bool isDone;
    public required SceneObject Chest;

    public override void StartStep()
    {
        Chest.SetActive(true);
        Collectable_Base.OnCollect += OnChestCollected;
        base.StartStep();
        manager.MoveCamera();
    }

    public void OnChestCollected(SceneObject pickup, string kindName, int count)
    {
        if (pickup == Chest)
            OnCompleted(id);
    }

    public override void OnCompleted(int stepId)
    {
        // A second completion would run CompleteMission again and advance the table by one row too
        // many.
        if (isDone)
            return;
        isDone = true;
        base.OnCompleted(stepId);
    }

    protected override void OnDisable() => Collectable_Base.OnCollect -= OnChestCollected;
}
