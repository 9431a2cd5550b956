namespace Clawstep.Content.Models.Props;

/// <summary>A street prop's look. It stands on y = 0 and fills a box of this size.</summary>
public sealed record PropModel(string Name, Vector3 Size, Action<ModelBuilder> Build)
{
    public Mesh Mesh => MeshCache.Get(Name, Build);
}
