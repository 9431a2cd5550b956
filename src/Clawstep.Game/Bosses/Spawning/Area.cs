/*
 * Picks random points in the renderer's bounds, drawing each axis separately.
 */
namespace Clawstep.Game.Bosses.Spawning;

/// <summary>The box that its renderer fills.</summary>
public sealed class Area : Component
{
    private MeshRenderer renderer = null!;

    public static Vector3 RandomPointIn(Bounds box) =>
        new(Rng.Range(box.Min.X, box.Max.X), Rng.Range(box.Min.Y, box.Max.Y), Rng.Range(box.Min.Z, box.Max.Z));

    public Vector3 GetRandomPointInArea() => RandomPointIn(renderer.Bounds);

    protected override void OnCreate()
    {
        // Detached, so that a moving parent does not carry the box along.
        Transform.SetParent(null);
        renderer = Require<MeshRenderer>();
    }
}
