namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>The scene's one general pointer at the screen's edge.</summary>
public sealed class IndicatorPointer : Component
{
    /// <summary>Raised in every frame in which the target is on the screen.</summary>
    public static Action? OnReachedTarget;

    private static IndicatorPointer? registered;

    public Transform? target;
    public required UiRect pointerRectTransform;

    /// <summary>The centre is the screen's size divided by this.</summary>
    public float xx = 2;

    /// <summary>The bounds are the centre times this.</summary>
    public float yy = 0.9f;

    static IndicatorPointer() => GameStatics.ClearOnEnd(() => (registered, OnReachedTarget) = (null, null));

    public static IndicatorPointer? instance => registered.OrNull();

    public void setTarget(Transform newTarget)
    {
        Owner.SetActive(true);
        target = newTarget;
    }

    public void DrawIndicator()
    {
        if (!target.IsAlive() || Camera.Main is not { } camera)
            return;
        var centre = new Vector3(Display.Size / xx, 0);
        Transform pointer = pointerRectTransform.Transform;
        bool visible = IndicatorPointerHelper.PlaceAtEdge(pointer, camera, target.Position, centre, centre * yy);
        pointer.Owner.SetActive(!visible);
        if (visible)
            OnReachedTarget?.Invoke();
    }

    protected override void OnCreate() => this.ClaimSlot(ref registered);

    protected override void OnFrame() => DrawIndicator();
}
