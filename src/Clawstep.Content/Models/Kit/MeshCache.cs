using System.Collections.Concurrent;

namespace Clawstep.Content.Models.Kit;

/// <summary>Builds each model once. Renderers that share a mesh are drawn in one call.</summary>
public static class MeshCache
{
    private static readonly ConcurrentDictionary<string, Mesh> meshes = new();

    /// <summary>The mesh of that name, built on first use. The name must cover whatever the model varies by.</summary>
    public static Mesh Get(string name, Action<ModelBuilder> build) =>
        meshes.GetOrAdd(name, static (_, build) => Build(build), build);

    /// <summary>A mesh that is not kept.</summary>
    public static Mesh Build(Action<ModelBuilder> build)
    {
        var builder = new ModelBuilder();
        build(builder);
        return builder.ToMesh();
    }
}
