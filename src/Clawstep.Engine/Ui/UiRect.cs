namespace Clawstep.Engine.Ui;

/// <summary>
/// The rectangle of an interface object, in pixels of the 1920 x 1080 screen, y up. Its pivot sits at the object's
/// position, so moving, turning or scaling the transform does the same to the rectangle. On a screen canvas world
/// positions are screen pixels.
/// </summary>
public sealed class UiRect : UiElement
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 sizeDelta;

    /// <summary>Makes a rectangle on a new object, centred in its parent.</summary>
    public static UiRect Create(string name, Transform? parent, Vector2 size = default)
    {
        var rect = new SceneObject(name, parent).Add(new UiRect { sizeDelta = size });
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>The lower left anchor, as a fraction of the parent. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(value, anchorMax, pivot, sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(anchorMin, value, pivot, sizeDelta);
    }

    /// <summary>The point that the rectangle turns and scales about, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(anchorMin, anchorMax, value, sizeDelta);
    }

    /// <summary>The size beyond what the anchors span: the whole size while they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(anchorMin, anchorMax, pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - AnchorPoint;
        set => Transform.LocalPosition = new Vector3(AnchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>Width and height before scaling.</summary>
    public Vector2 Size =>
        anchorMin == anchorMax || ParentRect is not { } parent
            ? sizeDelta
            : parent.Size * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>The lower left corner in the object's own space.</summary>
    public Vector2 LocalMin => -pivot * Size;

    /// <summary>The middle of the rectangle in the world, which on a screen canvas is the screen.</summary>
    public Vector2 ScreenCentre => ToScreen(Anchor.Centre);

    private UiRect? ParentRect => Transform.Parent?.Owner.Get<UiRect>();

    private Vector2 AnchorPoint =>
        ParentRect is { } parent
            ? (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) * parent.Size
            : Vector2.Zero;

    /// <summary>Where a point given as a fraction of the rectangle lies on the screen.</summary>
    public Vector2 ToScreen(Vector2 fraction) =>
        Transform.TransformPoint(new Vector3((fraction - pivot) * Size, 0)).AsVector2();

    /// <summary>A screen point as a fraction of the rectangle; not finite when the rectangle has no area.</summary>
    public Vector2 ToFraction(Vector2 screenPoint)
    {
        var world = Transform.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        Matrix3x2.Invert(flat, out var inverse);
        return Vector2.Transform(screenPoint, inverse) / Size + pivot;
    }

    /// <summary>Where the rectangle lies in the world, which on a screen canvas is the screen, if it is not turned.</summary>
    public Maths.Rect ScreenRect => Maths.Rect.FromCorners(ToScreen(Anchor.BottomLeft), ToScreen(Anchor.TopRight));

    public bool Contains(Vector2 screenPoint) => ToFraction(screenPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>Sets the whole shape at once. The anchored positions of this rectangle and its children are kept.</summary>
    public void Reshape(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSizeDelta)
    {
        ShiftByAnchors(-1);
        (anchorMin, anchorMax, pivot, sizeDelta) = (newAnchorMin, newAnchorMax, newPivot, newSizeDelta);
        ShiftByAnchors(1);
    }

    private void ShiftByAnchors(float sign)
    {
        Transform.LocalPosition += new Vector3(AnchorPoint * sign, 0);
        var children = Transform.Children;
        for (var i = 0; i < children.Length; i++)
            children[i].Owner.Get<UiRect>()?.ShiftByAnchors(sign);
    }
}
