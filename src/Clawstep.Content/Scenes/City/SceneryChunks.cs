namespace Clawstep.Content.Scenes.City;

/// <summary>Merges scenery into a few meshes by where it stands, so that most of it is culled and the rest is a few draw calls.</summary>
internal sealed class SceneryChunks
{
    /// <summary>The street, and each coat of paint and paving above it. The solid ground is at y = 0.</summary>
    public const float RoadY = -0.16f;
    public const float PavementY = -0.06f;
    public const float Coat = 0.015f;

    private const float ChunkSize = 56;

    /// <summary>
    /// What the map sees is merged by squares of this many chunks across, not by whole islands: a software renderer
    /// keeps room for the largest call that it has drawn.
    /// </summary>
    private const int ChunksAcrossATop = 2;

    private static readonly Material PoolLight = Material.Additive();
    private static readonly Color PoolColor = Color.Hex("#FFB85478");

    private readonly SortedDictionary<(Coating, int, int), ModelBuilder> builders = [];
    private (Coating Kind, (int X, int Z) Place, Mesh Mesh, bool SeenFromAbove)[] meshes = [];

    private enum Coating
    {
        Ground,
        Standing,
        NightLight,
    }

    /// <summary>The only scenery that is solid.</summary>
    public List<Site> ParkedCars { get; } = [];

    /// <summary>For flat things, which cast no shadow.</summary>
    public ModelBuilder Ground(Vector3 near) => BuilderFor(Coating.Ground, near);

    public ModelBuilder Standing(Vector3 near) => BuilderFor(Coating.Standing, near);

    public void Stand(Vector3 position, float yaw, Action<ModelBuilder> build)
    {
        ModelBuilder m = Standing(position);
        using (m.At(position, yaw))
            build(m);
    }

    /// <summary>A pool of lamplight on the ground, seen at night only.</summary>
    public void LightPool(Vector3 centre, float radius) =>
        BuilderFor(Coating.NightLight, centre).SoftDisc(centre with { Y = 0.03f }, radius, PoolColor);

    public SceneryChunks Finish()
    {
        meshes =
        [
            .. builders.Select(entry =>
                (entry.Key.Item1, (entry.Key.Item2, entry.Key.Item3), entry.Value.ToMesh(), true)
            ),
        ];
        builders.Clear();
        return this;
    }

    /// <summary>
    /// Takes what is seen from above out of the solid chunks into a few meshes, which cost the map a draw call each.
    /// What is left in the chunks, the map does not draw. Pools of light stay as they are: they are blended, and a
    /// merged one would go over see-through things in another order.
    /// </summary>
    public SceneryChunks PartForTheMap()
    {
        var solid = meshes.Where(entry => entry.Kind != Coating.NightLight).ToArray();
        meshes =
        [
            .. meshes.Where(entry => entry.Kind == Coating.NightLight),
            .. solid
                .GroupBy(
                    entry => (entry.Kind, Square: (entry.Place.X / ChunksAcrossATop, entry.Place.Z / ChunksAcrossATop)),
                    entry => entry.Mesh
                )
                .Select(top => (top.Key.Kind, top.Key.Square, TopFaces.Of(top, MapTuning.SmallestFaceSeen), true)),
            .. solid
                .Select(entry =>
                    (entry.Kind, entry.Place, TopFaces.Of([entry.Mesh], MapTuning.SmallestFaceSeen, seen: false), false)
                )
                .Where(entry => entry.Item3.TriangleCount > 0),
        ];
        return this;
    }

    public void Show(SceneObject parent, SceneObject nightParent)
    {
        foreach ((Coating kind, _, Mesh mesh, bool seenFromAbove) in meshes)
        {
            bool isLight = kind == Coating.NightLight;
            (isLight ? nightParent : parent)
                .Child("Scenery")
                .Show(
                    mesh,
                    isLight ? PoolLight
                        : kind == Coating.Standing ? Material.Scenery
                        : null,
                    castsShadow: kind == Coating.Standing
                )
                .SeenFromAbove = seenFromAbove;
        }
    }

    private ModelBuilder BuilderFor(Coating kind, Vector3 near)
    {
        var key = (
            kind,
            (int)MathF.Floor((near.X - CityPlan.Bounds.MinX) / ChunkSize),
            (int)MathF.Floor((near.Z - CityPlan.Bounds.MinZ) / ChunkSize)
        );
        if (!builders.TryGetValue(key, out ModelBuilder? builder))
            builders[key] = builder = new ModelBuilder();
        return builder;
    }
}
