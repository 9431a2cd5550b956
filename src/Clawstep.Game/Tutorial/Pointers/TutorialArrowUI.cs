namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>The arrow at the screen's edge that shows while a step's target is out of view.</summary>
public sealed class TutorialArrowUI : Component
{
    private const float EdgeFraction = 0.9f;

    public Transform? target;
    public float targetStartDistance;

    public UiImage image => field ??= Require<UiImage>();

    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        if (target is null || !Player.instance.IsAlive())
            return;
        targetStartDistance = Vector3.Distance(Player.instance.Transform.Position, target.Position);
        Transform.LocalScale = Vector3.One;
    }

    public void HideArrow() => image.Enabled = false;

    public void DrawIndicator()
    {
        var centre = new Vector3(Display.Center, 0);
        image.Enabled =
            target.IsAlive()
            && Camera.Main is { } camera
            && !IndicatorPointerHelper.PlaceAtEdge(Transform, camera, target.Position, centre, centre * EdgeFraction);
    }

    protected override void OnFrame() => DrawIndicator();
}
