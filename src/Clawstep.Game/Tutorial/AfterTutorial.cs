namespace Clawstep.Game.Tutorial;

/// <summary>Switches things on and off once the tutorial's last row is done, or skipped.</summary>
public sealed class AfterTutorial : Component
{
    public required SceneObject[] Shown;
    public SceneObject[] Hidden = [];

    protected override void OnFrame()
    {
        if (TutorialManager.HasRowsLeft)
            return;
        foreach (SceneObject thing in Shown)
            thing.SetActive(true);
        foreach (SceneObject thing in Hidden)
            thing.SetActive(false);
        Enabled = false;
    }
}
