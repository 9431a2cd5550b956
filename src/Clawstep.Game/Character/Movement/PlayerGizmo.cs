/*
 * Thickens a debug ray by repeating it at four small offsets along each of three world axes, so
 * one call draws 13 parallel lines of the same length and colour.
 */
namespace Clawstep.Game.Character.Movement;

public static class PlayerGizmo
{
    private static readonly Vector3[] Axes = [Vec.Up, Vec.Right, Vec.Forward];
    private static readonly float[] Shifts = [-0.02f, -0.01f, 0.01f, 0.02f];

    /// <summary>Draws a debug ray as a bundle of lines.</summary>
    public static void DrawThickRay(Vector3 origin, Vector3 direction, float distance, Color color)
    {
        DebugLines.DrawRay(origin, direction * distance, color);
        foreach (Vector3 axis in Axes)
        {
            foreach (float shift in Shifts)
                DebugLines.DrawRay(origin + axis * shift, direction * distance, color);
        }
    }
}
