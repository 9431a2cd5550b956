namespace Clawstep.Engine.Graphics.Particles;

/// <summary>Reports what a system's particles touch. They pass through it.</summary>
public sealed class ParticleCollision
{
    private readonly Collider?[] found = new Collider?[32];
    private readonly List<SceneObject> touched = [];

    /// <summary>Raised once a frame for each object whose collider any particle overlaps.</summary>
    public event Action<SceneObject>? Touched;

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>A particle's reach is half its size as emitted at scale 1, times this.</summary>
    public float RadiusScale { get; set; } = 1;

    internal void Test(Vector3 position, float size)
    {
        int count = PhysicsWorld.OverlapSphere(position, size / 2 * RadiusScale, found, Mask);
        for (int i = 0; i < count; i++)
        {
            if (!touched.Contains(found[i]!.Owner))
                touched.Add(found[i]!.Owner);
        }
    }

    internal void Report()
    {
        foreach (SceneObject other in touched)
        {
            if (other.IsAlive() && Touched is not null)
                Guard.Run(other, Touched);
        }
        touched.Clear();
    }
}
