namespace Clawstep.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> live = [];

    private int liveIndex = -1;
    private Material? ownMaterial;
    private PropertyBlock? properties;

    static Renderer() => GameStatics.ClearOnEnd(live.Clear);

    protected Renderer(Material material) => Materials = [material];

    /// <summary>Every renderer that is enabled on an active object, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> Live => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(live);

    /// <summary>A mesh is drawn once with each of these; other renderers use the first.</summary>
    public List<Material> Materials { get; }

    /// <summary>The first material. Other renderers may share it, and change with it.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>The first material, replaced on first use by a copy that only this renderer has.</summary>
    public Material OwnMaterial => ownMaterial == Material ? ownMaterial : Material = ownMaterial = Material.Clone();

    /// <summary>This renderer's own values, which go over those of its first material.</summary>
    public PropertyBlock Properties => properties ??= new PropertyBlock();

    /// <summary>Among see-through things, a higher order is drawn over a lower one whatever their distances.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The renderer's own values, or null if it never had any.</summary>
    public PropertyBlock? PropertiesIfAny => properties;

    protected override void OnEnable()
    {
        if (liveIndex >= 0)
            return;
        liveIndex = live.Count;
        live.Add(this);
    }

    protected override void OnDisable()
    {
        if (liveIndex < 0 || liveIndex >= live.Count || live[liveIndex] != this)
            return;
        Renderer last = live[^1];
        live[liveIndex] = last;
        last.liveIndex = liveIndex;
        live.RemoveAt(live.Count - 1);
        liveIndex = -1;
    }
}
