/*
 * Builds the laboratory's standing pieces as meshes. The public properties and the Locker method
 * hand MeshCache.Get a name and a lambda that fills a ModelBuilder, and the private helpers add
 * their shapes to the builder they are given. Glowing and At open scopes that act on what is added
 * until they are disposed, so the order of calls inside a lambda matters. Clutter is laid out in
 * room coordinates and the other pieces round their own origin, though Bench also reads LabPlan to
 * find how far off the wall is.
 */
namespace Clawstep.Content.Models.Laboratory;

/// <summary>What stands in the laboratory. Each piece faces -z, with its origin on the floor.</summary>
public static class LabFurniture
{
    public const float PodiumHeight = 0.9f;
    public const float BenchHeight = 3;
    public static readonly Vector3 LockerSize = new(2.7f, 7.6f, 2);

    private static readonly Color LockerPaint = Color.Hex("#9A6FD0");

    public static Mesh Podium =>
        MeshCache.Get(
            "podium",
            m =>
            {
                // The cone stops 0.1 below the top and the narrower cylinder runs on to
                // PodiumHeight, which leaves a step from radius 3.6 to 3.8. The glowing hoop, at
                // radius 3.72, lies in that step. The three use 20 sides so that their corners
                // line up.
                m.Cone(Vector3.Zero, Vec.Up * (PodiumHeight - 0.1f), 4.1f, 3.8f, Palette.Iron, 20)
                    .Cylinder(Vector3.Zero, Vec.Up * PodiumHeight, 3.6f, Palette.Arm.Shade(0.8f), 20);
                using (m.Glowing())
                    m.Torus(Vec.Up * (PodiumHeight - 0.08f), Vec.Up, 3.72f, 0.11f, Palette.Gem, 20);
            }
        );

    /// <summary>Hinged at its origin, and reaching along +x.</summary>
    public static Mesh LockerDoor =>
        MeshCache.Get(
            "locker door",
            m =>
            {
                // The door is set by the shelves in Locker: it starts at 0.4, on top of the lowest
                // one, and its height of 7.6 - 0.6 = 7 ends it at 7.4, under the highest. Its
                // middle is at half its width, which puts one edge on the hinge at x = 0.
                float width = LockerSize.X - 0.2f;
                m.Block(new(width / 2, 0.4f, 0), new(width, LockerSize.Y - 0.6f, 0.14f), LockerPaint, 0.04f)
                    .Box(new(width - 0.35f, 3.8f, -0.12f), new(0.16f, 0.9f, 0.16f), Palette.HardHat)
                    .Plate(new(width / 2, 5.2f, -0.09f), 1, 0.5f, Palette.Markings);
                for (int slat = 0; slat < 3; slat++)
                    m.Plate(new(width / 2, 6.1f + slat * 0.3f, -0.09f), 1.5f, 0.13f, LockerPaint.Shade(0.5f));
            }
        );

    public static Mesh Bench =>
        MeshCache.Get(
            "bench",
            m =>
            {
                m.Box(new(0, BenchHeight - 0.3f, 0), new(12, 0.5f, 4), Palette.Wood, 0.12f)
                    .Cone(Vec.Up * (BenchHeight - 0.1f), Vec.Up * (BenchHeight + 0.25f), 1.8f, 1.5f, Palette.Iron, 14)
                    .Taper(new(-4, BenchHeight, 0), new(1.4f, 1), new(0.7f, 0.6f), 0.7f, Palette.Iron)
                    .Box(new(-4, BenchHeight + 0.9f, 0), new(1.8f, 0.5f, 0.9f), Palette.Steel, 0.08f)
                    .Cone(
                        new(-4.9f, BenchHeight + 0.95f, 0),
                        new(-5.8f, BenchHeight + 1.05f, 0),
                        0.24f,
                        0.03f,
                        Palette.Steel,
                        6
                    )
                    .Block(new(4.2f, BenchHeight, 0.3f), new(2.2f, 1, 1.2f), Palette.Suit, 0.12f)
                    .Torus(new(4.2f, BenchHeight + 1, 0.3f), Vec.Forward, 0.4f, 0.07f, Palette.Arm, 8)
                    .Mirrored(Drawers);
                // Turns the north wall's z in the room into the bench's own space, which holds
                // only while the bench stands unturned at LabPlan.Bench. The board is 0.4 thick,
                // so 0.7 puts its back 0.5 from the wall line, just clear of the pillars in
                // LabShell, which reach 0.45.
                ToolWall(m, LabPlan.North - LabPlan.Bench.Z - 0.7f);
            }
        );

    public static Mesh Console =>
        MeshCache.Get(
            "console",
            m =>
            {
                m.Taper(Vector3.Zero, new(3.6f, 2), new(4.4f, 2.4f), 2.2f, Palette.Arm)
                    .Block(new(0, 2, 0.8f), new(0.6f, 1.2f, 0.4f), Palette.Iron)
                    .Box(new(0, 4.2f, 0.7f), new(4.6f, 3, 0.4f), Palette.Iron, 0.15f)
                    .Block(new(0, 2.2f, -0.4f), new(3.8f, 0.1f, 1.2f), Palette.Iron)
                    .Plate(new(0, 4.2f, 0.48f), 4.1f, 2.5f, Palette.Panel);
                using var lit = m.Glowing();
                // Five bars centred on x = 0, from -1.44 to 1.44. They grow from 0.5 to 1.94 high,
                // so the tallest ends at 3.2 + 1.94 = 5.14, inside the screen, whose upper edge is
                // at 5.45.
                for (int bar = 0; bar < 5; bar++)
                {
                    float x = (bar - 2) * 0.72f;
                    m.Block(new(x, 3.2f, 0.46f), new(0.48f, 0.5f + bar * 0.36f, 0.05f), Palette.UpgradePoint)
                        .Dome(new(x, 2.3f, -0.4f), 0.22f, bar % 2 == 0 ? Palette.Confirm : Palette.HardHat, 6);
                }
            }
        );

    /// <summary>Tanks, crates and drums along the walls, in the room's space.</summary>
    public static Mesh Clutter =>
        MeshCache.Get(
            "laboratory clutter",
            m =>
            {
                Tank(m, new(22.6f, 0, 10), WeaponColors.Acid);
                Tank(m, new(7.2f, 0, 10), Palette.WaveStep);
                Tank(m, new(-7.5f, 0, 3.5f), Palette.Gem);
                Tank(m, new(-7.5f, 0, 0.5f), WeaponColors.Acid);
                Crate(m, new(37.6f, 0, 5.5f), 8);
                Crate(m, new(37.7f, 0, 3), -5);
                // Rests on the two crates before it: 2.2 is the height of a crate's wooden block,
                // and z = 4.4 lies between their 5.5 and 3.
                Crate(m, new(37.7f, 2.2f, 4.4f), 24);
                Crate(m, new(-7.4f, 0, 8.4f), -10);
            }
        );

    /// <summary>Open at the front, with the skin's head on a stand and its clothes on a rail.</summary>
    public static Mesh Locker(Outfit outfit) =>
        MeshCache.Get(
            $"{outfit.Name} locker",
            m =>
            {
                var (size, frame) = (LockerSize, LockerPaint.Shade(0.7f));
                m.Plate(new(0, size.Y / 2, size.Z / 2 - 0.5f), size.X, size.Y, Palette.Panel)
                    .Mirrored(side => side.Block(new(size.X / 2 - 0.06f, 0, 0), size with { X = 0.12f }, frame));
                // Block is placed by its underside, so the last shelf, 0.2 thick, starts 0.2 below
                // the top to end level with the sides.
                foreach (float shelf in (float[])[0.2f, 4.6f, size.Y - 0.2f])
                    m.Block(Vec.Up * shelf, size with { Y = 0.2f }, frame);
                // The half turn makes the side of the head that looks along +z show through the
                // open front at -z. The torso below is turned for the same reason.
                using (m.At(new Vector3(0, 4.9f, -0.2f), yaw: 180, scale: 1.1f))
                    m.Add(outfit.Head);
                using (m.At(new Vector3(0, 3, -0.1f), yaw: 180, scale: 1.8f))
                    m.Add(outfit.Torso);
            }
        );

    private static void Drawers(ModelBuilder m)
    {
        m.Block(new(4.1f, 0, 0), new(3.2f, BenchHeight - 0.5f, 3.4f), Palette.Scrap.Shade(0.8f), 0.08f);
        for (int drawer = 0; drawer < 3; drawer++)
        {
            // The fronts are 0.6 high and 0.75 apart, which leaves gaps of 0.15. They are centred
            // just ahead of the cabinet's face at z = -1.7, so that they stand out from it.
            var front = new Vector3(4.1f, 0.5f + drawer * 0.75f, -1.72f);
            m.Box(front, new(2.8f, 0.6f, 0.12f), Palette.Scrap)
                .Box(front + Vec.Back * 0.1f, new(1, 0.12f, 0.12f), Palette.Arm);
        }
    }

    private static void ToolWall(ModelBuilder m, float z)
    {
        m.Box(new(0, 6.6f, z), new(12.6f, 5, 0.4f), Palette.Scrap.Shade(0.8f), 0.12f)
            .Plate(new(0, 6.6f, z - 0.22f), 12, 4.4f, Palette.Iron);
        Mesh[] guns = [GunModels.Shotgun, GunModels.SubmachineGun, GunModels.Acid];
        Mesh[] shields = [ShieldModels.Small, ShieldModels.Medium, ShieldModels.Big];
        // One index serves both arrays, so they must stay equally long. Each pass hangs a gun with
        // a shield below it, 3.9 further along the board.
        for (int i = 0; i < guns.Length; i++)
        {
            using (m.At(new Vector3(i * 3.9f - 4.7f, 7.8f, z - 0.6f), yaw: 90, scale: 1.1f))
                m.Add(guns[i]);
            using (m.At(new Vector3(i * 3.9f - 3.9f, 5.7f, z - 0.3f), yaw: 180, scale: 0.62f))
                m.Add(shields[i]);
        }
    }

    private static void Tank(ModelBuilder m, Vector3 foot, Color liquid)
    {
        using var placed = m.At(foot);
        // Stacked from the floor up: base to 1, liquid to 2.9, empty glass to 3.6, lid to 4, then
        // the dome. Liquid and glass share the radius 0.9 and meet at the liquid's surface, so a
        // new level means changing 2.9 in both. The rods stand 0.72 out on x and z, about 1.02
        // from the middle, which is outside the glass and under the lid.
        m.Cylinder(Vector3.Zero, Vec.Up, 1.15f, Palette.Iron)
            .Cylinder(Vec.Up * 3.6f, Vec.Up * 4, 1.1f, Palette.Iron)
            .Dome(Vec.Up * 4, new Vector3(1, 0.6f, 1), Palette.Arm)
            .Cylinder(Vec.Up * 2.9f, Vec.Up * 3.6f, 0.9f, Palette.Glass.Tint(0.5f))
            .Around(4, rod => rod.Cylinder(new(0.72f, 1, 0.72f), new(0.72f, 3.6f, 0.72f), 0.08f, Palette.Steel, 4));
        using (m.Glowing())
            m.Cylinder(Vec.Up, Vec.Up * 2.9f, 0.9f, liquid);
    }

    private static void Crate(ModelBuilder m, Vector3 foot, float yaw)
    {
        using var placed = m.At(foot, yaw);
        // The two straps are slightly larger than the wood, so they show on its faces. Their
        // heights differ, 2.24 and 2.25, so that they do not share a plane where they cross on
        // top.
        m.Block(Vector3.Zero, new(2.2f), Palette.Wood, 0.1f)
            .Block(Vector3.Zero, new(2.26f, 2.24f, 0.4f), Palette.Iron)
            .Block(Vector3.Zero, new(0.4f, 2.25f, 2.26f), Palette.Iron);
    }
}
