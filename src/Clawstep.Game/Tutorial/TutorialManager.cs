namespace Clawstep.Game.Tutorial;

// PENDING: the rows, their sequence and the first-run reset.
/// <summary>Plays the first-run tutorial.</summary>
public sealed class TutorialManager : Component
{
    private static TutorialManager? instance;

    public bool tutorialState = true;

    static TutorialManager() => GameStatics.ClearOnEnd(() => instance = null);

    /// <summary>Null in a scene without one.</summary>
    public static TutorialManager? Instance => instance.OrNull();

    public static bool IsRunning => Instance is { tutorialState: true };

    protected override void OnCreate() => this.ClaimSlot(ref instance);
}
