namespace Clawstep.Game.World.Drops;

internal static class WalkablePoints
{
    /// <summary>A random walkable point about a place; the origin when there is none.</summary>
    public static Vector3 Near(Vector3 centre, float radius, int areaMask) =>
        NavMesh.Sample(centre + Rng.InsideUnitSphere * radius, radius, out var point, areaMask) ? point : Vector3.Zero;
}
