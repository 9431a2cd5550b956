namespace Clawstep.Game.Core.Debugging;

/// <summary>Drawing aids for a component's debug-draw step, all in <see cref="Color"/>.</summary>
public static class Gizmoss
{
    private const int CircleSegments = 60;

    static Gizmoss() => GameStatics.ClearOnEnd(() => Color = Color.White);

    public static Color Color { get; set; } = Color.White;

    /// <summary>The world box around an object's meshes.</summary>
    public static void DrawObjectBound(Transform renderer, bool wireframe)
    {
        Bounds? whole = null;
        foreach (MeshRenderer part in renderer.Owner.GetAllInChildren<MeshRenderer>())
            whole = whole?.Including(part.Bounds) ?? part.Bounds;
        if (whole is { } bounds)
            DrawBox(bounds.Center, bounds.Size, wireframe);
    }

    /// <summary>Lines are all there is to draw with, so a filled box has its faces crossed at half strength.</summary>
    public static void DrawBox(Vector3 center, Vector3 size, bool wireframe = false)
    {
        DebugLines.DrawBox(center, size, Quaternion.Identity, Color);
        for (int axis = 0; !wireframe && axis < 3; axis++)
        {
            Vector3 normal = Half(axis),
                u = Half((axis + 1) % 3),
                v = Half((axis + 2) % 3);
            foreach (Vector3 face in (ReadOnlySpan<Vector3>)[center + normal, center - normal])
            {
                DebugLines.Draw(face - u - v, face + u + v, Color.WithAlpha(0.5f));
                DebugLines.Draw(face - u + v, face + u - v, Color.WithAlpha(0.5f));
            }
        }

        Vector3 Half(int axis) => Vector3.Zero.WithElement(axis, size[axis] / 2);
    }

    /// <summary>The ring lies at half of <paramref name="radius"/> from the centre.</summary>
    public static void DrawCircle(Vector3 center, float radius, Vector3 direction) =>
        DrawPolygon(center, radius / 2, direction, CircleSegments, 0);

    public static void DrawTriangle(Vector3 center, float size, Vector3 direction) =>
        DrawPolygon(center, size / 2, direction, 3, 90);

    public static void DrawSquare(Vector3 center, float size, Vector3 direction) =>
        DrawPolygon(center, size / MathF.Sqrt(2), direction, 4, 45);

    /// <summary>Turns the points, in place, by the rotation that looks along a direction.</summary>
    public static Vector3[] ChangeVectorDirection(Vector3[] vector, Vector3 direction)
    {
        for (int i = 0; i < vector.Length; i++)
            vector[i] = Facing(direction).Rotate(vector[i]);
        return vector;
    }

    private static Quaternion Facing(Vector3 direction) =>
        direction.IsZero() ? Quaternion.Identity : Rot.LookRotation(direction);

    private static void DrawPolygon(
        Vector3 center,
        float reach,
        Vector3 direction,
        int corners,
        float firstCornerDegrees
    )
    {
        Quaternion turn = Facing(direction) * Rot.Euler(0, 0, firstCornerDegrees);
        DebugLines.DrawCircle(
            center,
            turn.Rotate(Vec.Right * reach),
            turn.Rotate(Vec.Up * reach),
            Color,
            segments: corners
        );
    }
}
