/*
 * Builds the seven meshes of the engineer skin out of simple solids. The first read of Outfit runs
 * the part methods through MeshCache.Build, and later reads return the same record. A part method
 * draws in the space of its own bone, with +z to the front and limbs hanging down from the origin.
 * Face is shared: Head here and the wizard's Head both draw it first and chain their own pieces
 * onto the builder it returns, so a change to it shows in both skins.
 */
namespace Clawstep.Content.Models.Character;

/// <summary>The first skin: a salvage engineer in overalls and a hard hat.</summary>
public static class EngineerOutfit
{
    private static readonly Color Trousers = Palette.Suit.Shade(0.78f);
    private static readonly Color Leather = Color.Hex("#7A4E2D");
    private static readonly Color Hair = Color.Hex("#5A3825");

    /// <summary>
    /// Upper arm and thigh take their length from BodyRig, but Forearm only places the hand by it
    /// and Shin uses fixed numbers, so sleeve, cuff and boot do not follow a change of the rig.
    /// </summary>
    public static Outfit Outfit =>
        field ??= new Outfit(
            "Engineer",
            MeshCache.Build(Hips),
            MeshCache.Build(Torso),
            MeshCache.Build(Head),
            MeshCache.Build(m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.UpperArm, 0.125f, Palette.Suit)),
            MeshCache.Build(Forearm),
            MeshCache.Build(m => m.Capsule(Vector3.Zero, Vec.Down * BodyRig.Thigh, 0.15f, Trousers)),
            MeshCache.Build(Shin)
        );

    /// <summary>A bare head with its face, for any skin that shows one. It is 0.8 wide and centred 0.36 above the neck.</summary>
    public static ModelBuilder Face(ModelBuilder m) =>
        m.Box(new(0, 0.36f, 0), new(0.78f, 0.68f, 0.7f), Palette.Skin, 0.15f)
            .Box(new(0, 0.29f, 0.37f), new(0.11f, 0.11f, 0.1f), Palette.Skin.Shade(0.9f), 0.03f)
            .Mirrored(side =>
                side.Beam(new(-0.01f, 0.15f, 0.345f), new(0.13f, 0.19f, 0.345f), 0.03f, 0.04f, Hair)
                    .Facing(
                        Vec.Forward,
                        Color.White,
                        new(0.08f, 0.3f, 0.355f),
                        new(0.24f, 0.3f, 0.355f),
                        new(0.24f, 0.47f, 0.355f),
                        new(0.08f, 0.47f, 0.355f)
                    )
                    .Facing(
                        Vec.Forward,
                        Palette.Rubber,
                        new(0.1f, 0.31f, 0.36f),
                        new(0.19f, 0.31f, 0.36f),
                        new(0.19f, 0.44f, 0.36f),
                        new(0.1f, 0.44f, 0.36f)
                    )
                    .Box(new(0.4f, 0.33f, 0), new(0.08f, 0.17f, 0.13f), Palette.Skin.Shade(0.92f), 0.03f)
            );

    private static void Hips(ModelBuilder m) =>
        m.Box(new(0, -0.03f, 0), new(0.62f, 0.28f, 0.44f), Trousers, 0.07f)
            .Box(new(0, 0.1f, 0), new(0.68f, 0.12f, 0.5f), Leather, 0.03f)
            .Box(new(0, 0.1f, 0.25f), new(0.16f, 0.13f, 0.04f), Palette.HardHat)
            .Box(new(0.35f, -0.01f, 0.04f), new(0.14f, 0.24f, 0.22f), Leather.Tint(0.15f), 0.03f)
            .Beam(new(-0.36f, 0.12f, 0.06f), new(-0.39f, -0.24f, 0.02f), 0.05f, 0.08f, Palette.Steel);

    /// <summary>
    /// Each strap is one box 0.56 deep pushed through the 0.5 deep body, so it stands 0.03 proud on
    /// chest and back alike.
    /// </summary>
    private static void Torso(ModelBuilder m) =>
        m.Box(new(0, 0.3f, 0), new(0.74f, 0.62f, 0.5f), Palette.Suit, 0.12f)
            .Box(new(0, 0.2f, 0), new(0.76f, 0.08f, 0.52f), Palette.Markings, 0.02f)
            .Cylinder(new(0, 0.56f, 0), new(0, 0.68f, 0), 0.2f, Palette.Scrap, 8)
            .Box(new(0, 0.38f, 0.26f), new(0.36f, 0.07f, 0.04f), Palette.Joint)
            .Mirrored(side => side.Box(new(0.21f, 0.33f, 0), new(0.11f, 0.62f, 0.56f), Palette.Joint, 0.04f));

    private static void Head(ModelBuilder m)
    {
        // The brim is centred 0.06 forward, so it passes the 0.48 dome by 0.15 in front and by
        // 0.03 behind.
        Face(m)
            .Box(new(0, 0.4f, -0.14f), new(0.82f, 0.42f, 0.48f), Hair, 0.1f)
            .Dome(new(0, 0.55f, 0), new Vector3(0.48f, 0.42f, 0.48f), Palette.HardHat, 12)
            .Cylinder(new(0, 0.52f, 0.06f), new(0, 0.57f, 0.06f), 0.57f, Palette.HardHat.Shade(0.9f), 12)
            .Sphere(new(0, 0.62f, 0), new Vector3(0.11f, 0.41f, 0.5f), Palette.HardHat.Tint(0.3f))
            .Cylinder(new(0, 0.72f, 0.36f), new(0, 0.72f, 0.52f), 0.13f, Palette.Joint, 8);
        // Only what is drawn inside this block glows. The lens ends at z 0.54 and its casing at
        // 0.52, so it stands 0.02 proud.
        using (m.Glowing())
            m.Cylinder(new(0, 0.72f, 0.5f), new(0, 0.72f, 0.54f), 0.095f, Palette.Lamplight.Tint(0.5f), 8);
    }

    private static void Forearm(ModelBuilder m) =>
        m.Cylinder(Vector3.Zero, new(0, -0.18f, 0), 0.11f, Palette.Suit, 8)
            .Cylinder(new(0, -0.14f, 0), new(0, -0.21f, 0), 0.135f, Palette.Markings, 8)
            .Sphere(Vec.Down * BodyRig.Forearm, 0.145f, Palette.HardHat);

    /// <summary>
    /// The trouser leg ends at y -0.26, inside the boot whose top is at -0.23, so no gap opens
    /// between them.
    /// </summary>
    private static void Shin(ModelBuilder m) =>
        m.Cylinder(Vector3.Zero, new(0, -0.26f, 0), 0.13f, Trousers, 8)
            .Box(new(0, -0.33f, 0.06f), new(0.27f, 0.2f, 0.42f), Leather, 0.06f)
            .Box(new(0, -0.44f, 0.06f), new(0.29f, 0.06f, 0.44f), Palette.Rubber);
}
