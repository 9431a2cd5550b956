/*
 * Builds the car and van meshes out of overlapping blocks and tapers. Car and Van pass
 * MeshCache.Get a key that holds the paint, the one thing that varies, and a callback that draws
 * the body. Both callbacks end in RunningGear, which places the chassis, wheels and lamps from
 * half the body's width and length.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Road vehicles. Each stands on y = 0 and faces +z.</summary>
public static class VehicleModels
{
    public static readonly Vector3 CarSize = new(2.1f, 1.7f, 4.3f);
    public static readonly Vector3 VanSize = new(2.4f, 2.6f, 5.2f);

    private static readonly Color Windows = Color.Hex("#3E5878");

    public static Mesh Car(Color paint) =>
        MeshCache.Get(
            $"car {paint}",
            m =>
            {
                m.Block(new(0, 0.3f, 0), new(2, 0.75f, 4.2f), paint, 0.2f);
                m.Taper(new(0, 1.04f, -0.25f), new(1.7f, 2.6f), new(1.45f, 1.6f), 0.56f, Windows, new(0, -0.1f));
                m.Taper(new(0, 1.58f, -0.35f), new(1.6f, 1.8f), new(1.4f, 1.55f), 0.13f, paint.Tint(0.35f));
                // At 1.74 wide against the glass's 1.7, this strip stands 0.02 proud on either
                // side and splits the side windows like a pillar.
                m.Taper(new(0, 1.04f, -0.3f), new(1.74f, 0.18f), new(1.5f, 0.18f), 0.55f, paint);
                RunningGear(m, 1, 2.1f);
            }
        );

    public static Mesh Van(Color paint) =>
        MeshCache.Get(
            $"van {paint}",
            m =>
            {
                m.Block(new(0, 0.35f, 0), new(2.3f, 1, 5.1f), paint, 0.2f);
                m.Block(new(0, 1, -0.8f), new(2.4f, 1.6f, 3.5f), Palette.Markings, 0.15f);
                m.Block(new(0, 1.6f, -0.8f), new(2.44f, 0.4f, 2.8f), paint);
                m.Tile(new(0, 2.61f, -0.8f), 0.8f, 3, paint);
                m.Taper(new(0, 1.34f, 1.55f), new(2, 1.4f), new(1.8f, 0.9f), 0.75f, Windows, new(0, -0.25f));
                m.Block(new(0, 2.07f, 1.35f), new(1.95f, 0.14f, 1.05f), paint);
                RunningGear(m, 1.15f, 2.55f);
            }
        );

    private static void RunningGear(ModelBuilder m, float halfWidth, float halfLength)
    {
        m.Box(new(0, 0.42f, 0), new(halfWidth * 1.8f, 0.22f, halfLength * 2 + 0.2f), Palette.Pavement);
        m.Mirrored(m =>
        {
            for (int end = -1; end <= 1; end += 2)
            {
                // The -90 roll lays the lathe's upright axis along +x, so the hub faces outwards.
                // For the car the wheel sits at x = 0.7 and z = ±1.3.
                using (m.At(new(halfWidth - 0.3f, 0.42f, end * halfLength * 0.62f), new(0, 0, -90)))
                    m.Lathe([new(0.45f, 0), new(0.45f, 0.36f), new(0, 0.36f)], Palette.Rubber, 8)
                        .Disc(new(0, 0.38f, 0), 0.22f, Palette.Pavement, 6);
                Color lamp = end > 0 ? Palette.Lamplight : Color.Hex("#D98A5B");
                // The second edge flips with end, which keeps the lamp facing outwards at front
                // and rear. The extra 0.02 past halfLength lifts it clear of the bodywork.
                m.Panel(
                    new(halfWidth * 0.55f, 0.72f, end * (halfLength + 0.02f)),
                    new(0, 0.22f, 0),
                    new(-end * 0.42f, 0, 0),
                    lamp
                );
            }
        });
    }
}
