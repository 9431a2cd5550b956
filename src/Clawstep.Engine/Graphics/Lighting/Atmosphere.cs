namespace Clawstep.Engine.Graphics.Lighting;

/// <summary>The sky, the ambient light and the fog. Each scene starts from a clear day.</summary>
public static class Atmosphere
{
    public static readonly Color DayAmbient = Color.Hex("#A3B0CC");
    public static readonly Color NightAmbient = Color.Hex("#58639A");

    static Atmosphere()
    {
        Reset();
        GameStatics.ClearOnEnd(Reset);
    }

    public static Sky Sky { get; set; } = Sky.Day;

    /// <summary>What a white surface that faces up looks like in shadow.</summary>
    public static Color AmbientColor { get; set; }

    public static bool Fog { get; set; }

    /// <summary>The distance from the camera at which fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>The distance at which fog hides everything; nothing beyond it is drawn.</summary>
    public static float FogEnd { get; set; }

    /// <summary>How far the <see cref="Mesh.Glow"/> of windows and lamps is on: 0 by day, 1 at night.</summary>
    public static float NightGlow { get; set; }

    internal static void Reset()
    {
        Sky = Sky.Day;
        AmbientColor = DayAmbient;
        Fog = true;
        FogStart = 60;
        FogEnd = 190;
        NightGlow = 0;
    }
}
