/*
 * Collects meshes and shapes for a picture, sorts them and merges neighbours that can share a draw
 * call. Call Clear, then add things, then Finish; the results stay readable until the next Finish.
 * Adding only records an item and its sort key, and Finish copies instances and vertices in sorted
 * order, so that each call covers one unbroken run.
 */
using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Rendering;

/// <summary>Takes the things of a picture in any order, and joins them into as few draw calls as their order allows.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    /// <summary>
    /// Sorted in place of the items, which stay where they are: each key holds the index of its
    /// item.
    /// </summary>
    private readonly List<SortKey> keys = [];
    private readonly List<MeshInstance> addedInstances = [];
    private readonly List<DrawItem> calls = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<ShapeVertex> vertices = [];

    /// <summary>Where shapes are written before <see cref="AddShape"/>.</summary>
    public TriangleStream Shapes { get; } = new();

    /// <summary>
    /// These spans look straight into the lists, so take them anew after each Finish, which refills
    /// them.
    /// </summary>
    public ReadOnlySpan<DrawItem> Calls => CollectionsMarshal.AsSpan(calls);
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public ReadOnlySpan<ShapeVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear()
    {
        items.Clear();
        keys.Clear();
        addedInstances.Clear();
        Shapes.Truncate(0);
    }

    public void AddMesh(
        DrawStage stage,
        DrawStyle style,
        GpuMesh mesh,
        uint texture,
        in MeshInstance instance,
        int order,
        float depth
    )
    {
        // The count is the index that the instance is about to get, so this must come before the
        // instance is added.
        Add(new DrawItem(stage, style, mesh, texture, addedInstances.Count, 1), order, depth);
        addedInstances.Add(instance);
    }

    /// <summary>Adds the vertices of <see cref="Shapes"/> from <paramref name="first"/> on.</summary>
    public void AddShape(DrawStage stage, uint texture, int first, int order, float depth)
    {
        DrawStyle style = DrawStyle.Shape | DrawStyle.DoubleSided | (texture == 0 ? 0 : DrawStyle.Textured);
        // The shape reaches to the end of the stream, so add it before writing the vertices of the
        // next one.
        Add(new DrawItem(stage, style, null, texture, first, Shapes.Count - first), order, depth);
    }

    /// <summary>Fills <see cref="Calls"/>, and the instances and vertices that they point into.</summary>
    public void Finish()
    {
        calls.Clear();
        instances.Clear();
        vertices.Clear();
        Span<SortKey> sorted = CollectionsMarshal.AsSpan(keys);
        sorted.Sort();
        foreach (SortKey key in sorted)
        {
            DrawItem item = items[key.Index];
            // Up to here First pointed into the added data; from here on it points into the sorted
            // copy.
            int first = item.Mesh is null ? vertices.Count : instances.Count;
            if (item.Mesh is null)
                vertices.AddRange(Shapes.Vertices.Slice(item.First, item.Count));
            else
                instances.Add(addedInstances[item.First]);

            // Only the call just before is compared, so joining never changes the drawing order.
            if (calls.Count > 0 && calls[^1].SharesCallWith(item))
                CollectionsMarshal.AsSpan(calls)[^1].Count += item.Count;
            else
                calls.Add(item with { First = first });
        }
    }

    private void Add(in DrawItem item, int order, float depth)
    {
        // Solid things are grouped by what they share; see-through ones must go from the back to the front.
        long group = (long)item.Style << 44 | (long)(item.Mesh?.Id ?? 0) << 16 | (item.Texture & 0xFFFF);
        // The group puts style above mesh and mesh above texture: mesh 3 with texture 5 adds 3 *
        // 65536 + 5. Solid items get no depth, so the group decides within an order. For later
        // stages depth is negated, so that 10 (as -10) sorts before 2 (as -2). Only the low 16
        // bits of the texture are in the key, but SharesCallWith compares it whole.
        keys.Add(
            item.Stage <= DrawStage.Opaque
                ? new SortKey(item.Stage, order, 0, group, items.Count)
                : new SortKey(item.Stage, order, -depth, group, items.Count)
        );
        items.Add(item);
    }

    private readonly record struct SortKey(DrawStage Stage, int Order, float Nearness, long Group, int Index)
        : IComparable<SortKey>
    {
        /// <summary>
        /// The index settles ties, so that equal items keep the order in which they were added; the
        /// sort alone does not promise that.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Stage != other.Stage ? Stage - other.Stage
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : Index - other.Index;
    }
}
