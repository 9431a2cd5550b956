namespace Clawstep.Engine.Ui;

/// <summary>The root of a tree of graphics, drawn over the screen or standing in the world. Canvases do not nest.</summary>
public sealed class Canvas : UiElement
{
    /// <summary>Pixels of a world canvas in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private static readonly List<Canvas> live = [];

    private readonly List<ShownGraphic> overlays = [];

    static Canvas() => GameStatics.ClearOnEnd(live.Clear);

    /// <summary>The live canvases, from the lowest order to the highest.</summary>
    public static IReadOnlyList<Canvas> Live => live;

    /// <summary>A world canvas is read looking along its forward axis, and takes no touches.</summary>
    public bool InWorld { get; private init; }

    /// <summary>A screen canvas covers those of lower order.</summary>
    public int Order { get; private init; }

    /// <summary>A world canvas that is drawn upright and square to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>A world canvas that walls do not hide.</summary>
    public bool SeenThroughWalls { get; set; }

    /// <summary>Makes a canvas that fills the screen. The parent, if any, must stand untransformed at the origin.</summary>
    public static Canvas CreateScreen(string name, Transform? parent = null, int order = 0)
    {
        var size = Display.Size;
        var rect = UiRect.Create(name, parent, size);
        rect.AnchoredPosition = size / 2;
        return rect.Owner.Add(new Canvas { Order = order });
    }

    /// <summary>
    /// Makes a canvas in the world, of a size in pixels. Its own scale turns pixels into world units, so tween the
    /// scale of its parent or of a child.
    /// </summary>
    public static Canvas CreateWorld(
        string name,
        Transform? parent,
        Vector3 localPosition,
        Vector2 size,
        bool facesCamera = true
    )
    {
        var rect = UiRect.Create(name, parent, size);
        rect.Transform.LocalPosition = localPosition;
        rect.Transform.LocalScale = new Vector3(1 / PixelsPerUnit);
        return rect.Owner.Add(new Canvas { InWorld = true, FacesCamera = facesCamera });
    }

    /// <summary>Appends the graphics that show now, from the back to the front.</summary>
    public void Collect(List<ShownGraphic> shown)
    {
        Collect(Transform, ShownGraphic.Root, shown);
        shown.AddRange(overlays);
        overlays.Clear();
    }

    protected override void OnEnable()
    {
        var place = live.Count;
        while (place > 0 && live[place - 1].Order > Order)
            place--;
        live.Insert(place, this);
    }

    protected override void OnDisable() => live.Remove(this);

    private void Collect(Transform node, ShownGraphic state, List<ShownGraphic> shown)
    {
        var parts = node.Owner.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Enabled)
                state = state.Under(parts[i]);
            if (parts[i] is UiOverlay)
                shown = overlays;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Graphic { Enabled: true } graphic)
                shown.Add(state with { Graphic = graphic });
        }

        var children = node.Children;
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].Owner.ActiveSelf)
                Collect(children[i], state, shown);
        }
    }
}
