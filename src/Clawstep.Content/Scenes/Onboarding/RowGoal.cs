namespace Clawstep.Content.Scenes.Onboarding;

/// <summary>Keeps a street row's object on its goal, which may move, and the bobbing arrow over it.</summary>
public sealed class RowGoal : Component
{
    /// <summary>Nearer than this, the player can see the goal and the arrow would only cover it.</summary>
    private const float MarkerHiddenWithin = 3;

    public required Tutorial3dSteps Step;
    public required Func<Vector3> Where;
    public required TutorialArrow Marker;
    public required ModelOfCamera Cameras;

    protected override void OnEnable()
    {
        // The fly-over looks from the same angle as the camera that the player has chosen.
        Step.manager._refCamera = Cameras.activeCamera;
        Step.manager.tutGroundArrowPool!.Owner.SetActive(true);
        OnFrame();
    }

    protected override void OnFrame()
    {
        Transform.Position = Where().Flat();
        Marker.SetupOnStep(Step);
        Marker.Owner.SetActive(
            Vec.FlatDistance(Transform.Position, Player.instance.Transform.Position) > MarkerHiddenWithin
        );
    }

    protected override void OnDisable()
    {
        Marker.OrNull()?.Owner.SetActive(false);
        Marker.uiArrow.SetTarget(null);
    }
}
