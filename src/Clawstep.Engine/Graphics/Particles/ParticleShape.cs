namespace Clawstep.Engine.Graphics.Particles;

/// <summary>Where particles start and which way they leave, in the system's own space.</summary>
public sealed class ParticleShape
{
    private readonly Func<float, (Vector3, Vector3)> draw;

    private ParticleShape(Func<float, (Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>Outwards in every direction.</summary>
    public static ParticleShape Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Outwards within so many degrees of forward.</summary>
    public static ParticleShape Cone(float degrees, float radius = 0) =>
        new(_ => Outwards(ParticleRandom.Direction(degrees), radius * ParticleRandom.Value));

    /// <summary>From a level disc, within so many degrees of up.</summary>
    public static ParticleShape Fountain(float degrees, float radius = 0) =>
        new(_ =>
        {
            Vector3 direction = ParticleRandom.Direction(degrees);
            Vector3 start = Level(ParticleRandom.Value) * (radius * MathF.Sqrt(ParticleRandom.Value));
            return (start, new Vector3(direction.X, direction.Z, direction.Y));
        });

    /// <summary>Outwards from a level circle. A burst is spread evenly, so it leaves no gap.</summary>
    public static ParticleShape Ring(float radius = 0) => new(share => Outwards(Level(share), radius));

    /// <summary>Upwards from anywhere in a box about the origin.</summary>
    public static ParticleShape Box(Vector3 size) =>
        new(_ =>
        {
            var corner = new Vector3(ParticleRandom.Value, ParticleRandom.Value, ParticleRandom.Value);
            return ((corner - new Vector3(0.5f)) * size, Vec.Up);
        });

    /// <param name="share">The particle's place in its burst, 0..1.</param>
    internal (Vector3 Position, Vector3 Direction) Draw(float share) => draw(share);

    private static (Vector3, Vector3) Outwards(Vector3 direction, float distance) => (direction * distance, direction);

    private static Vector3 Level(float turns) => new(MathF.Cos(turns * MathF.Tau), 0, MathF.Sin(turns * MathF.Tau));
}
