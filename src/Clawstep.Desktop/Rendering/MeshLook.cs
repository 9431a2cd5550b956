/*
 * Resolves each value from the renderer's own block where that has the slot, and otherwise from
 * the material. Style picks shader and state, and InstanceOf packs the same values into the
 * instance's vectors. Both go by Feature, so what Pattern and Detail hold matches the shader flag
 * that is set.
 */
namespace Clawstep.Desktop.Rendering;

/// <summary>A material with a renderer's own values over it, turned into what the mesh shader reads.</summary>
internal readonly struct MeshLook(Material material, PropertyBlock? own)
{
    // Half the band's width, as a share of the mesh's length.
    private const float BandReach = 0.45f;

    public float Opacity => this[PropertySlot.Color].W * this[PropertySlot.Alpha].X;

    /// <summary>
    /// Water shading counts as lit too, and an additive material carries both Blended and Additive.
    /// </summary>
    public DrawStyle Style =>
        (material.Shading == Shading.Unlit ? 0 : DrawStyle.Lit)
        | (material.Blending == Blending.Opaque ? 0 : DrawStyle.Blended)
        | (material.Blending == Blending.Additive ? DrawStyle.Additive : 0)
        | (material.DoubleSided ? DrawStyle.DoubleSided : 0)
        | (material.Yields ? DrawStyle.Yielding : 0)
        | Feature;

    /// <summary>These share the instance's detail vector, so a material has at most one.</summary>
    private DrawStyle Feature =>
        material.OutlineWidth > 0 ? DrawStyle.Outline
        : material.Shading == Shading.Water ? DrawStyle.Water
        : this[PropertySlot.LightColor].W > 0 ? DrawStyle.Band
        : material.Texture is not null ? DrawStyle.Textured
        : 0;

    public Vector4 Color => this[PropertySlot.Color] with { W = Opacity };

    private Vector4 this[PropertySlot slot] =>
        own is not null && own.Has(slot) ? own.Get(slot) : material.Values.Get(slot);

    public MeshInstance InstanceOf(Mesh mesh, in Matrix4x4 world)
    {
        // Transposed, each row yields one world coordinate, with the translation in its W; the
        // fourth row is dropped.
        Matrix4x4 columns = Matrix4x4.Transpose(world);
        // An outline wins over water, band and texture: a textured material with an outline width
        // is drawn without its Textured flag.
        DrawStyle feature = Feature;
        return new MeshInstance
        {
            WorldX = columns.X,
            WorldY = columns.Y,
            WorldZ = columns.Z,
            Color = Color,
            Emission = this[PropertySlot.Emission] with { W = this[PropertySlot.Saturation].X },
            Flash = this[PropertySlot.Flash],
            Pattern =
                feature == DrawStyle.Band
                    ? BandPlane(mesh.Bounds)
                    : new Vector4(
                        this[PropertySlot.Lerp1].X,
                        this[PropertySlot.Multiply1].X,
                        this[PropertySlot.Lerp2].X,
                        this[PropertySlot.Multiply2].X
                    ),
            Detail = feature switch
            {
                DrawStyle.Band => this[PropertySlot.LightColor],
                DrawStyle.Outline => new Vector4(material.OutlineWidth),
                _ => new Vector4(
                    material.TextureScale,
                    this[PropertySlot.MainTexture].X,
                    this[PropertySlot.MainTexture].Y
                ),
            },
        };
    }

    /// <summary>Gives a local point's distance from the middle of the band, with its edges at -1 and 1.</summary>
    private Vector4 BandPlane(Bounds bounds)
    {
        float progress =
            (this[PropertySlot.EffectTexture].Y - ShaderProperty.BandEnters)
            / (ShaderProperty.BandLeaves - ShaderProperty.BandEnters);
        // The box's extent along the axis; the floor keeps the division below finite for a mesh
        // that is flat that way.
        float length = MathF.Max(1e-4f, Vector3.Dot(bounds.Size, Vector3.Abs(material.BandAxis)));
        // The band travels 1.9 lengths, so it starts and ends just off the box. With length 2
        // about 0, the middle runs from -1.9 to 1.9 and the half width is 0.9, so at progress 0
        // its front edge is at -1.
        float middle = Vector3.Dot(bounds.Center, material.BandAxis) + (progress - 0.5f) * length * (1 + 2 * BandReach);
        return new Vector4(material.BandAxis, -middle) / (length * BandReach);
    }
}
