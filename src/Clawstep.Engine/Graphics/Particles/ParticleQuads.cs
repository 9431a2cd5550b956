/*
 * Each particle becomes two triangles in world space, written straight to the stream with no state
 * kept between calls. Write picks a centre, two half-axes and a texture frame according to the
 * style's facing, and Quad expands them into vertices. Only camera-facing particles pass through
 * PullTowards first.
 */
namespace Clawstep.Engine.Graphics.Particles;

/// <summary>Turns a system's particles into textured quads in the world.</summary>
internal static class ParticleQuads
{
    public static void Write(ParticleSystem system, TriangleStream stream, in Viewpoint eye)
    {
        ParticleStyle style = system.Style;
        Transform own = system.Transform;
        // Only the x scale sizes particles, made positive so that a mirrored object does not flip
        // them. World-space particles are already in world units.
        float scale = style.InLocalSpace ? MathF.Abs(own.WorldScale.X) : 1;
        (Vector3 right, Vector3 up) =
            style.Facing == ParticleFacing.Level ? (own.Right, own.Forward) : (eye.Right, eye.Up);
        foreach (ref readonly Particle particle in system.Particles)
        {
            Vector3 center = style.InLocalSpace ? own.TransformPoint(particle.Position) : particle.Position;
            float half = particle.Size * scale / 2;
            Vector4 frame = style.Sheet?.FrameAt(particle.Progress) ?? new Vector4(0, 0, 1, 1);
            if (style.Facing == ParticleFacing.Streak)
            {
                Vector3 velocity = style.InLocalSpace
                    ? own.Rotation.Rotate(particle.Velocity) * scale
                    : particle.Velocity;
                // The streak's full length is speed times StreakTime, plus the particle's size.
                // Rotation plays no part here.
                Vector3 along = velocity * (style.StreakTime / 2) + velocity.Normalized() * half;
                Vector3 across = Vector3.Cross(eye.SightTo(center), velocity).Normalized() * half;
                Quad(stream, center, along, across, particle.Color, frame);
                continue;
            }
            if (style.Facing == ParticleFacing.Camera)
                PullTowards(eye, ref center, ref half);
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(-particle.Rotation));
            Quad(
                stream,
                center,
                (right * cos + up * sin) * half,
                (up * cos - right * sin) * half,
                particle.Color,
                frame
            );
        }
    }

    /// <summary>A quad stands for a ball: drawn at the ball's near side, at the same apparent size, the street does not cut it off.</summary>
    private static void PullTowards(in Viewpoint eye, ref Vector3 center, ref float half)
    {
        if (eye.Orthographic)
            return;
        // With half 1 at distance 4, share is about 0.25: the centre moves to distance 3 and half
        // becomes 0.75, so their ratio stays 1/4. The cap stops the quad halfway to the eye, and
        // the small term avoids dividing by zero.
        float share = MathF.Min(half / (Vector3.Distance(center, eye.Position) + 1e-3f), 0.5f);
        center = Vector3.Lerp(center, eye.Position, share);
        half *= 1 - share;
    }

    /// <summary>
    /// Takes right and up as half-extents: corners in 0..1 map to -1..1 around the centre, while
    /// frame holds the u, v of the lower corner, then of the upper.
    /// </summary>
    private static void Quad(
        TriangleStream stream,
        Vector3 center,
        Vector3 right,
        Vector3 up,
        Color color,
        Vector4 frame
    )
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        foreach (Vector2 corner in corners)
        {
            var uv = new Vector2(float.Lerp(frame.X, frame.Z, corner.X), float.Lerp(frame.Y, frame.W, corner.Y));
            stream.Vertex(center + right * (2 * corner.X - 1) + up * (2 * corner.Y - 1), color, uv);
        }
    }
}
