namespace Clawstep.Game.Objectives.Guidance;

/// <summary>Switches things on once the tutorial no longer runs.</summary>
public sealed class AfterTutorial : Component
{
    public required SceneObject[] Shown;

    protected override void OnFrame()
    {
        if (TutorialManager.IsRunning)
            return;
        foreach (SceneObject thing in Shown)
            thing.SetActive(true);
        Enabled = false;
    }
}
