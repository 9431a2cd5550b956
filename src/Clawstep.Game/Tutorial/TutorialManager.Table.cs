namespace Clawstep.Game.Tutorial;

// The rows of the step table.
public sealed partial class TutorialManager
{
    public sealed class missionData
    {
        /// <summary>Starts in the frame in which the row before it completes.</summary>
        public bool InstantStart;

        /// <summary>Where the camera flies and the arrows lead.</summary>
        public Transform? CameraPoint;
        public required TutorialStepBase TutorialStep;
        public Dependencies Dependencies = new();
    }

    /// <summary>What a step is handed when its row starts. A list left null keeps the step's own.</summary>
    public sealed class Dependencies
    {
        /// <summary>Saving the step also saves the one before it.</summary>
        public bool ShouldIsaveBeforeStep;
        public string OnBoardTxt = "";
        public string TxtForAnalytics = "";

        /// <summary>Whether the step lays its arrows or shows its finger.</summary>
        public bool ShouldShowTutorial = true;
        public SceneObject[]? ObjectsToActiveAtThisStep;
        public SceneObject[]? ObjectsToDisableAtThisStep;
        public SceneObject[]? ObjectsToDisableAfterThisStep;

        // Each is read by one kind of step or two.
        public StorePageController? StorePageController;
        public ZoneHandler? ZoneHandler;
        public int NeededCount;
        public EnemyType EnemyType;
        public ResourceTypeEnum resourceType;
        public PlayerResources PlayerResource;
        public Button? BuyButton;
        public Button? ExitButton;
    }
}
