/*
 * Makes and keeps the seven body meshes for each set of clothes. Of is the only way in: it looks
 * the outfit's name up in Made and runs the private constructor on a miss, so a second outfit with
 * the same name gets the first one's meshes. Build turns each part's shapes into a mesh and marks
 * skin and jacket as its zones.
 */
namespace Clawstep.Content.Models.People;

/// <summary>The body parts of a toy figure, each about its joint. Left and right limbs share a mesh.</summary>
internal sealed class PersonMeshes
{
    /// <summary>
    /// Spans the upper arm, and also the forearm from the elbow to the middle of the hand.
    /// </summary>
    public const float ArmLength = 0.3f;
    public const float LegLength = 0.4f;

    private static readonly Dictionary<string, PersonMeshes> Made = [];

    private readonly Clothes outfit;

    private PersonMeshes(Clothes outfit)
    {
        // Must come before the meshes: Build and Face read this field, not the parameter, and both
        // run inside this constructor.
        this.outfit = outfit;
        Hips = Build(m =>
            m.Box(new(0, 0, 0), new(0.52f, 0.22f, 0.34f), outfit.Trousers)
                .Box(new(0, 0.11f, 0), new(0.55f, 0.08f, 0.37f), outfit.Boots)
                .Box(new(0, 0.11f, 0.19f), new(0.11f, 0.09f, 0.03f), Palette.Arm)
        );
        Chest = Build(m =>
        {
            m.Taper(new(0, 0.02f, 0), new(0.5f, 0.34f), new(0.62f, 0.38f), 0.44f, outfit.Jacket);
            outfit.OnChest?.Invoke(m);
        });
        Head = Build(Face);
        // Hangs from the joint at the origin and runs 0.03 past ArmLength, while the forearm
        // starts 0.03 above its own joint. The overlap keeps the elbow closed when it bends, and
        // the knee is made the same way.
        Arm = Build(m =>
            m.Cone(new(0, -ArmLength - 0.03f, 0), default, 0.085f, 0.11f, outfit.Jacket, 6)
                .Dome(new(0, -0.03f, 0), 0.15f, outfit.Accent, 6)
        );
        Forearm = Build(m =>
            m.Cone(new(0, -0.22f, 0), new(0, 0.03f, 0), 0.08f, 0.09f, outfit.Jacket, 6)
                .Sphere(new(0, -ArmLength, 0), 0.11f, Palette.Skin, 6)
        );
        Thigh = Build(m => m.Cone(new(0, -LegLength - 0.03f, 0), default, 0.11f, 0.135f, outfit.Trousers, 6));
        // The leg ends at -0.26, inside the boot, whose top is at -0.41 + 0.19 = -0.22.
        Shin = Build(m =>
            m.Cone(new(0, -0.26f, 0), new(0, 0.03f, 0), 0.1f, 0.11f, outfit.Trousers, 6)
                .Taper(new(0, -0.41f, 0.05f), new(0.23f, 0.38f), new(0.21f, 0.22f), 0.19f, outfit.Boots, new(0, -0.05f))
        );
    }

    public Mesh Hips { get; }
    public Mesh Chest { get; }
    public Mesh Head { get; }
    public Mesh Arm { get; }
    public Mesh Forearm { get; }
    public Mesh Thigh { get; }
    public Mesh Shin { get; }

    public static PersonMeshes Of(Clothes outfit) =>
        Made.TryGetValue(outfit.Name, out var meshes) ? meshes : Made[outfit.Name] = new PersonMeshes(outfit);

    private void Face(ModelBuilder m)
    {
        m.Box(new(0, 0.24f, 0), new(0.5f, 0.46f, 0.48f), Palette.Skin, bevel: 0.1f)
            .Box(new(0, 0.2f, 0.26f), new(0.08f, 0.08f, 0.07f), Palette.Skin)
            .Box(new(0, 0.115f, 0.24f), new(0.15f, 0.025f, 0.02f), Palette.Rubber)
            .Mirrored(side =>
                side.Box(new(0.1f, 0.26f, 0.24f), new(0.06f, 0.08f, 0.02f), Palette.Rubber)
                    .Beam(new(0.04f, 0.31f, 0.245f), new(0.17f, 0.35f, 0.245f), 0.03f, 0.035f, Palette.Rubber)
            );
        // Comes last, so the outfit's additions join the finished face in the same mesh, measured
        // from the neck.
        outfit.OnHead?.Invoke(m);
    }

    /// <summary>Skin and jacket are the two zones that vary from one person to the next.</summary>
    private Mesh Build(Action<ModelBuilder> build) => MeshCache.Build(build).WithZones(Palette.Skin, outfit.Jacket);
}
