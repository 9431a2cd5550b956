namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>While enabled, shows a pointer to its own object whenever that is off the screen.</summary>
public sealed class OnScreenPointerObject : Component
{
    /// <summary>Margins from the screen's edges, as fractions of its size.</summary>
    public Vector2 offset_local;

    /// <summary>On a circle round the screen's centre, and not at its edge.</summary>
    public bool moveInCircle;

    /// <summary>The circle's radius, as a fraction of half the screen's height.</summary>
    public float circleSizeNormalized = 0.5f;
    public required Template<IndicatorDataHolder> uiImageTemplate;
    public bool isPointerInScreen;

    public IndicatorDataHolder _indicator { get; private set; } = null!;

    /// <summary>The offset from the screen's centre, before the margins are applied.</summary>
    public Vector2 PositionPointerObjectOffScreen(float angle)
    {
        float radius = moveInCircle ? Display.Center.Y * circleSizeNormalized : 2 * Display.Width;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    public Vector2 ClampToOffsetBounds(Vector2 point)
    {
        Vector2 margin = offset_local * Display.Size;
        return Vector2.Truncate(Vector2.Clamp(point, margin, Display.Size - margin));
    }

    protected override void OnCreate()
    {
        _indicator = uiImageTemplate.InstantiateInactive(
            OnScreenPointerController.Instance!.uiContainerOfPointers.Transform
        );
        _indicator.Arrow.CatchesTouches = false;
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnDisable() => _indicator.OrNull()?.Owner.SetActive(false);

    protected override void OnDestroy() => _indicator.OrNull()?.Owner.Destroy();

    protected override void OnFrame()
    {
        if (OnScreenPointerController.Instance?.playerCamera is not { } camera)
            return;
        Vector3 point = camera.WorldToScreenPoint(Transform.Position);
        isPointerInScreen = IndicatorPointerHelper.IsTargetVisible(point);
        _indicator.Owner.SetActive(!isPointerInScreen);
        if (isPointerInScreen)
            return;

        float angle = IndicatorPointerHelper.AngleFrom(new Vector3(Display.Center, 0), point);
        Vector2 place = ClampToOffsetBounds(Display.Center + PositionPointerObjectOffScreen(angle));
        _indicator.Transform.SetPose(new Vector3(place, 0), Rot.Euler(0, 0, float.RadiansToDegrees(angle)));
        _indicator.mainImage.Transform.Rotation = Quaternion.Identity;
    }
}
