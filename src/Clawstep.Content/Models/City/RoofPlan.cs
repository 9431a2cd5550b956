namespace Clawstep.Content.Models.City;

/// <summary>A district's buildings as one mesh for the map, which would otherwise take a draw call for each.</summary>
internal static class RoofPlan
{
    /// <summary>Walls are not seen from above, but cast the shadows. Anything upright and smaller is a detail on one.</summary>
    private const float LeastWallTriangle = 2;

    public static Mesh Of(District district) =>
        MeshCache.Get(
            $"{district.Name} from above",
            m =>
            {
                foreach (BuildingPlan building in district.Buildings)
                {
                    using (m.At(building.Footprint.Centre))
                        AddRoofAndWalls(m, BuildingModels.Of(building));
                }
            }
        );

    private static void AddRoofAndWalls(ModelBuilder m, Mesh mesh)
    {
        (Vector3[] at, Color[] colors) = (mesh.Positions, mesh.Colors);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (int a, int b, int c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (
                mesh.Normals[a].Y < 0.01f
                && Vector3.Cross(at[b] - at[a], at[c] - at[a]).Length() / 2 < LeastWallTriangle
            )
                continue;
            using (m.Glowing(mesh.Glow?[a] ?? default(Color)))
                m.Face([at[a], at[b], at[c]], [colors[a], colors[b], colors[c]]);
        }
    }
}
