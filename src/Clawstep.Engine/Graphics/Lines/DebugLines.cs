namespace Clawstep.Engine.Graphics.Lines;

/// <summary>Thin lines for developers. They are kept only while <see cref="Enabled"/>, which --gizmos switches on.</summary>
public static class DebugLines
{
    private static readonly List<Line> lines = [];

    static DebugLines() =>
        GameStatics.ClearOnEnd(() =>
        {
            lines.Clear();
            Enabled = false;
        });

    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Until);

    public static bool Enabled { get; set; }

    public static IReadOnlyList<Line> All => lines;

    /// <summary>A line that stays for <paramref name="seconds"/> of real time, or for this frame.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (Enabled)
            lines.Add(new Line(from, to, color, GameTime.RealNow + seconds));
    }

    public static void DrawRay(Vector3 from, Vector3 offset, Color color, float seconds = 0) =>
        Draw(from, from + offset, color, seconds);

    /// <summary>An ellipse whose half-axes are <paramref name="u"/> and <paramref name="v"/>.</summary>
    public static void DrawCircle(
        Vector3 center,
        Vector3 u,
        Vector3 v,
        Color color,
        float seconds = 0,
        int segments = 24
    )
    {
        Vector3 previous = center + u;
        for (int i = 1; Enabled && i <= segments; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / segments);
            Vector3 next = center + u * cos + v * sin;
            Draw(previous, next, color, seconds);
            previous = next;
        }
    }

    public static void DrawSphere(Vector3 center, float radius, Color color, float seconds = 0)
    {
        DrawCircle(center, Vector3.UnitX * radius, Vector3.UnitY * radius, color, seconds);
        DrawCircle(center, Vector3.UnitY * radius, Vector3.UnitZ * radius, color, seconds);
        DrawCircle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, color, seconds);
    }

    public static void DrawBox(Vector3 center, Vector3 size, Quaternion rotation, Color color, float seconds = 0)
    {
        for (int corner = 0; Enabled && corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    Draw(Corner(corner), Corner(corner | axis), color, seconds);
            }
        }

        Vector3 Corner(int bits) =>
            center
            + Vector3.Transform(
                size * (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f)),
                rotation
            );
    }

    /// <summary>Drops the lines whose time is up. Runs at the start of each frame.</summary>
    internal static void Expire() => lines.RemoveAll(static line => line.Until < GameTime.RealNow);
}
