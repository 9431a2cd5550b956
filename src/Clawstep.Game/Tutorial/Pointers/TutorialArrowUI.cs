namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>The arrow at the screen's edge that shows while a step's target is out of view.</summary>
public sealed class TutorialArrowUI : Component
{
    public Transform? target;
    public float targetStartDistance;

    /// <summary>What the arrow keeps clear of while something shows in them, with <see cref="margin"/> between.</summary>
    public UiRect[] keepClear = [];

    /// <summary>Pixels kept free between the arrow and the screen's edges or what it keeps clear of.</summary>
    public float margin;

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

    public void DrawIndicator() =>
        image.Enabled =
            target.IsAlive() && Camera.Main is { } camera && PlaceOffScreen(camera.WorldToScreenPoint(target.Position));

    protected override void OnFrame() => DrawIndicator();

    /// <returns>Whether the point is off the screen, and the arrow placed.</returns>
    private bool PlaceOffScreen(Vector3 point)
    {
        if (IndicatorPointerHelper.IsTargetVisible(point))
            return false;
        float angle = IndicatorPointerHelper.AngleFrom(new Vector3(Display.Center, 0), point);
        Span<Rect> taken = stackalloc Rect[keepClear.Length];
        int count = 0;
        foreach (UiRect rect in keepClear)
        {
            if (ShowsAnything(rect))
                taken[count++] = rect.ScreenRect;
        }
        Vector2 place = IndicatorPointerHelper.ClearOfTaken(angle, TurnedHalfSize(angle), margin, taken[..count]);
        Transform.SetPose(new Vector3(place, 0), Rot.Euler(0, 0, float.RadiansToDegrees(angle)));
        return true;
    }

    /// <summary>An empty slot of a layout is not in the way.</summary>
    private static bool ShowsAnything(UiRect rect)
    {
        if (!rect.IsLive)
            return false;
        foreach (Transform child in rect.Transform.Children)
        {
            if (child.Owner.ActiveInHierarchy)
                return true;
        }
        return false;
    }

    /// <summary>Half the size of the upright box round the arrow once it is turned.</summary>
    private Vector2 TurnedHalfSize(float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
        Vector2 size = image.Rect.Size;
        return new Vector2(size.X * cos + size.Y * sin, size.X * sin + size.Y * cos) / 2;
    }
}
