namespace Clawstep.Engine.Graphics.Surfaces;

/// <summary>
/// Values that one renderer puts over those of its materials, at no cost in draw calls. A value that is
/// not set leaves the material's. Names are those of <see cref="ShaderProperty"/>; any other has no effect.
/// </summary>
public sealed class PropertyBlock
{
    private readonly Vector4[] values = new Vector4[ShaderProperty.Count];
    private int setBits;

    public bool IsEmpty => setBits == 0;

    public void SetFloat(string name, float value) => Set(ShaderProperty.SlotOf(name), new Vector4(value));

    public void SetColor(string name, Color color) => Set(ShaderProperty.SlotOf(name), color.ToVector());

    public void SetTextureOffset(string name, Vector2 offset) =>
        Set(ShaderProperty.SlotOf(name), new Vector4(offset, 0, 0));

    public float GetFloat(string name) => Get(ShaderProperty.SlotOf(name)).X;

    public Color GetColor(string name) => Color.FromVector(Get(ShaderProperty.SlotOf(name)));

    public Vector2 GetTextureOffset(string name) => Get(ShaderProperty.SlotOf(name)).AsVector2();

    public void Clear() => setBits = 0;

    public void Remove(string name) => setBits &= ~(1 << (int)ShaderProperty.SlotOf(name));

    /// <summary>Takes every value that is set in <paramref name="other"/> and keeps the rest.</summary>
    public void Apply(PropertyBlock other)
    {
        for (int slot = 0; slot < values.Length; slot++)
        {
            if (other.Has((PropertySlot)slot))
                Set((PropertySlot)slot, other.values[slot]);
        }
    }

    public bool Has(PropertySlot slot) => (setBits & (1 << (int)slot)) != 0;

    /// <summary>The value in a slot, or the one that leaves a surface as it is.</summary>
    public Vector4 Get(PropertySlot slot) => Has(slot) ? values[(int)slot] : ShaderProperty.Neutral(slot);

    private void Set(PropertySlot slot, Vector4 value)
    {
        if (slot == PropertySlot.None)
            return;
        values[(int)slot] = value;
        setBits |= 1 << (int)slot;
    }
}
