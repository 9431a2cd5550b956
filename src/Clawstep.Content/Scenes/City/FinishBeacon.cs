/*
 * Builds two separate things: the beam with its logo and cameras under the sky object, and the
 * chase lights under the city. The beam's visible parts sit below one child that starts inactive,
 * while the two components that hold the cameras sit on its parent. The arrows on the bridge share
 * one spline, one mesh and one component that holds their speed.
 */
namespace Clawstep.Content.Scenes.City;

/// <summary>The beam and the claw logo over a level's end at night, and the chase lights on the city's last bridge.</summary>
internal static class FinishBeacon
{
    private const float BeamHeight = 40;
    private const float LogoHeight = 13;
    private const int CameraPriority = 3000;
    private const int ArrowCount = 6;

    public static void Build(SceneObject parent, SceneObject city)
    {
        SceneObject beam = parent.Child("Finish beam");
        SceneObject lights = beam.Child("Lights").Inactive();
        lights.Show(MeshCache.Get("finish beam", Beam), Material.Transparent(Palette.Goal));
        SceneObject logo = lights.Part(
            "Logo",
            new(0, LogoHeight, 0),
            MeshCache.Get("claw logo", Logo),
            Material.Unlit()
        );

        // The cameras hang below the lights, so that neither can show a level end that is not there yet.
        beam.Add(
            new FinishLineBeam
            {
                vcShowDrMorvaLogo = AddLogoCamera(lights, logo),
                fixedEndPoint = city.Child("End point", CityPlan.FinishLine.Position).Transform,
            }
        );
        // A second camera with the same framing, because the zero blend set below must not reach
        // the one that FinishLineBeam holds.
        VirtualCamera opening = AddLogoCamera(lights, logo);

        // A blend from here to the player would fly through the whole city.
        opening.BlendInTime = opening.BlendOutTime = 0;
        beam.Add(new FinishLineDrMorvaLogo { logoCamera = opening });
        AddChaseLights(city);
    }

    /// <summary>
    /// Follows the logo but aims 4 below its centre: with the logo at 13, that is a height of 9.
    /// </summary>
    private static VirtualCamera AddLogoCamera(SceneObject parent, SceneObject logo) =>
        parent
            .Child("Logo camera")
            .Inactive()
            .Add(
                new VirtualCamera
                {
                    Priority = CameraPriority,
                    Follow = logo.Transform,
                    FollowOffset = new(-6, 0, -26),
                    LookAt = logo.Transform,
                    LookAtOffset = new(0, -4, 0),
                }
            );

    private static void AddChaseLights(SceneObject city)
    {
        SceneObject lights = city.Child("Chase lights", new(0, 0.03f, 0));
        // Starts 3 short of the finish line, which lies 7 past the bridge. The path then ends 1
        // inside the bridge's far edge, so with a bridge of 12 it is 4 + 11 = 15 long.
        Vector3 end = CityPlan.FinishLine.Offset(0, -3);

        // The light runs from the spline's end to its start.
        Spline spline = lights.Add(
            new Spline { Path = new SmoothPath([end, end with { Z = CityPlan.FinishBridge.MinZ + 1 }]) }
        );
        // One half is drawn, from x = 0 to 2.2, and mirrored to a width of 4.4. The tip is at z =
        // -1 and the arms trail towards positive z.
        Mesh chevron = MeshCache.Get(
            "chase light",
            m =>
                m.Mirrored(m =>
                    m.Face(Color.White, new(0, 0, -1), new(0, 0, -0.1f), new(2.2f, 0, 1.2f), new(2.2f, 0, 0.3f))
                )
        );
        // All the arrows start at the same spot on the same spline; no spacing is set here.
        for (int i = 0; i < ArrowCount; i++)
            lights
                .Part("Arrow", default, chevron, Material.Transparent(Palette.Goal))
                .Add(new SplinePositioner { Spline = spline });
        lights.Add(new EnvironmentArrow { speed = 0.5f });
    }

    private static void Beam(ModelBuilder m)
    {
        const int Sides = 12;
        Vector3 rise = new(0, BeamHeight, 0);
        (Color bright, Color clear) = (Color.White.WithAlpha(0.24f), Color.White.WithAlpha(0));
        // Twelve panels make a funnel that widens from 2 at the foot to 6 at the top. The last
        // panel ends on spoke 12, a full turn from spoke 0, which closes the ring.
        for (int i = 0; i < Sides; i++)
        {
            (Vector3 from, Vector3 to) = (RoundShapes.Spoke(i, Sides), RoundShapes.Spoke(i + 1, Sides));
            m.Face([from * 2, to * 2, to * 6 + rise, from * 6 + rise], [bright, bright, clear]);
        }
    }

    /// <summary>A three-fingered claw in a ring, on both faces: an arena's gate is met from either side.</summary>
    private static void Logo(ModelBuilder m)
    {
        // The claw is modelled once, for one face; Around(2) repeats it half a turn away for the
        // other.
        m.Torus(default, Vector3.UnitZ, 3.2f, 0.22f, Palette.Goal, 28)
            .Cylinder(new(0, 0, -0.05f), new(0, 0, 0.05f), 3.2f, Palette.Panel, 28)
            .Around(2, Claw);
    }

    private static void Claw(ModelBuilder m)
    {
        // Moves the claw in front of the panel, whose face is at z = -0.05. The shift lasts until
        // the method returns.
        using var proud = m.At(new(0, 0, -0.15f));
        m.Cylinder(new(0, 0.9f, -0.3f), new(0, 0.9f, 0), 0.8f, Palette.Goal, 14)
            .Box(new(0, 2.1f, 0), new(0.8f, 1.9f, 0.2f), Palette.Arm);
        m.Extrude(
            [new(-0.3f, 0.4f), new(0.3f, 0.4f), new(0.36f, -1), new(0, -2.4f), new(-0.36f, -1)],
            0.2f,
            Palette.Arm
        );
        // The piece above is the middle finger; this outline and its mirror image are the outer
        // two.
        m.Mirrored(m =>
            m.Extrude(
                [new(0.4f, 1.2f), new(2.1f, 0), new(1.3f, -2), new(1.35f, -0.25f), new(0.3f, 0.5f)],
                0.2f,
                Palette.Arm
            )
        );
    }
}
