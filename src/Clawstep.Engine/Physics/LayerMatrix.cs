namespace Clawstep.Engine.Physics;

/// <summary>Which layers collide with and trigger which; at first all do. Casts and overlaps ignore it.</summary>
public sealed class LayerMatrix
{
    private readonly int[] ignored = new int[Layers.Count];

    public bool Meet(int first, int second) => (ignored[first] & (1 << second)) == 0;

    public void Set(int first, int second, bool meet)
    {
        ignored[first] = meet ? ignored[first] & ~(1 << second) : ignored[first] | (1 << second);
        ignored[second] = meet ? ignored[second] & ~(1 << first) : ignored[second] | (1 << first);
    }

    /// <summary>Lets a layer meet the layers of the mask and no others.</summary>
    public void MeetOnly(int layer, LayerMask others)
    {
        for (int other = 0; other < Layers.Count; other++)
            Set(layer, other, others.Contains(other));
    }

    internal LayerMask MaskOf(int layer) => new(~ignored[layer]);
}
