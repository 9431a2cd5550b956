namespace Clawstep.Content.Models.Arenas;

/// <summary>
/// What one arena looks like. The floor is bare, so that marks on it can be read, and what stands near the rim is
/// low, since the camera swings out over it.
/// </summary>
public abstract class ArenaLook
{
    public const float Radius = 28;

    /// <summary>The floor is painted in coats just under the solid ground at y = 0.</summary>
    protected const float Coat = 0.02f;
    protected const float FloorY = -4 * Coat;
    protected const float Horizon = 260;

    private const int Lamps = 8;

    /// <summary>Of the pools that its lamps throw at night.</summary>
    protected abstract Color Lamplight { get; }

    public void Show(SceneObject parent)
    {
        string name = GetType().Name;
        parent.Child("Floor").Show(MeshCache.Get($"{name} floor", m => Floor(m, new Dice(1))), castsShadow: false);
        parent.Child("Surroundings").Show(MeshCache.Get($"{name} surroundings", m => Surroundings(m, new Dice(2))));
        SceneObject night = parent.Child("Lamplight");
        night.Part("Pools", Vec.Up * 0.03f, MeshCache.Get($"{name} lamplight", Pools), Material.Additive());
        night.Add(new NightOnly());
        Enliven(parent);
    }

    /// <summary>Flat things, out to the horizon.</summary>
    protected abstract void Floor(ModelBuilder m, Dice dice);

    protected abstract void Surroundings(ModelBuilder m, Dice dice);

    /// <summary>Adds what moves or shines.</summary>
    protected virtual void Enliven(SceneObject parent) { }

    protected static Vector3 Level(int coat) => Vec.Up * (FloorY + coat * Coat);

    protected static Vector3 At(float degrees, float distance) =>
        Rot.Euler(0, degrees, 0).Rotate(Vec.Forward) * distance;

    protected static IEnumerable<Vector3> LampPlaces(float distance) =>
        Enumerable.Range(0, Lamps).Select(i => At((i + 0.5f) * 360 / Lamps, distance));

    /// <summary>Builds a thing at even steps round the arena, with +z pointing outwards.</summary>
    protected static void Round(ModelBuilder m, int count, float distance, Action<int> build)
    {
        for (int i = 0; i < count; i++)
        {
            float degrees = (i + 0.5f) * 360 / count;
            using (m.At(At(degrees, distance), degrees))
                build(i);
        }
    }

    protected static void AtLamps(ModelBuilder m, float distance, Action build) =>
        Round(m, Lamps, distance, _ => build());

    /// <summary>Builds a thing at random places between two distances.</summary>
    protected static void Scatter(ModelBuilder m, Dice dice, int count, float near, float far, Action build)
    {
        for (int i = 0; i < count; i++)
        {
            using (m.At(At((i + dice.Range(0, 1)) * 360 / count, dice.Range(near, far)), dice.Range(0, 360)))
                build();
        }
    }

    /// <summary>A ring of flagstones, each a little different in shade.</summary>
    protected static void Flagstones(
        ModelBuilder m,
        Dice dice,
        float inner,
        float outer,
        int count,
        Color color,
        int coat = 1
    )
    {
        const float Gap = 0.08f;
        float half = 180f / count;
        for (int i = 0; i < count; i++)
        {
            float middle = (i + 0.5f) * 2 * half;
            m.Facing(
                Vec.Up,
                color.Shade(dice.Range(0.93f, 1.03f)),
                Corner(inner + Gap, -1),
                Corner(outer - Gap, -1),
                Corner(outer - Gap, 1),
                Corner(inner + Gap, 1)
            );

            Vector3 Corner(float distance, int side) =>
                At(middle + side * (half - float.RadiansToDegrees(Gap / distance)), distance) + Level(coat);
        }
    }

    /// <summary>A painted line.</summary>
    protected static void Stripe(ModelBuilder m, Vector3 from, Vector3 to, float width, Color color, int coat = 2)
    {
        Vector3 side = Vector3.Cross(Vec.Up, to - from).Normalized() * width / 2;
        (from, to) = (from + Level(coat), to + Level(coat));
        m.Facing(Vec.Up, color, from - side, from + side, to + side, to - side);
    }

    private void Pools(ModelBuilder m)
    {
        m.SoftDisc(default, Radius, Lamplight.WithAlpha(0.22f), 24);
        foreach (Vector3 place in LampPlaces(Radius - 5))
            m.SoftDisc(place, 11, Lamplight.WithAlpha(0.3f));
    }
}
