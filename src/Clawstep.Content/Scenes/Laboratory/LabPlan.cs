namespace Clawstep.Content.Scenes.Laboratory;

/// <summary>Where things stand in the laboratory. The camera looks north, at the three stations along the back wall.</summary>
public static class LabPlan
{
    public const float West = -9;
    public const float East = 39;
    public const float South = -28;
    public const float North = 16;
    public const float Height = 22;
    public const float PadRadius = 3;

    /// <summary>The player is kept in front of the furniture, and in the picture.</summary>
    public static readonly Plot Walkable = new(-2.5f, -10.5f, 34.5f, 7);

    public static readonly Vector3 Start = new(15, 0, -6);
    public static readonly Vector3 Podium = new(0, 0, 10.5f);
    public static readonly Vector3 WardrobePad = new(1.5f, 0, 1.5f);
    public static readonly Vector3 Sun = new(15, 8.4f, 11.5f);
    public static readonly Vector3 SunPad = new(15, 0, 3.5f);
    public static readonly Vector3 Bench = new(30, 0, 11);
    public static readonly Vector3 BenchPad = new(27, 0, 3.5f);
    public static readonly Vector3 Console = new(-4.6f, 0, -4);
    public static readonly Vector3 ConsolePad = new(2, 0, -6.5f);
    public static readonly Vector3 Exit = new(32, 0, -5.5f);
}
