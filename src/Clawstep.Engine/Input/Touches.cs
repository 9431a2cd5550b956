using System.Runtime.InteropServices;

namespace Clawstep.Engine.Input;

/// <summary>
/// The fingers on the screen. The host reports them at any time; the game sees each press and each release in a frame
/// of its own, so even the shortest tap is never lost.
/// </summary>
public static class Touches
{
    private static readonly List<Touch> Current = [];
    private static readonly List<Touch> Reported = [];

    static Touches() =>
        GameStatics.ClearOnEnd(() =>
        {
            Current.Clear();
            Reported.Clear();
            Hover = null;
        });

    /// <summary>In order of arrival, including those that lift in this frame.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Current);

    public static int Count => Current.Count;

    /// <summary>Whether the first finger came down in this frame.</summary>
    public static bool Pressed => Count > 0 && Current[0].Phase == TouchPhase.Began;

    public static bool Held => Count > 0 && Current[0].Phase != TouchPhase.Ended;

    public static bool Released => Count > 0 && Current[0].Phase == TouchPhase.Ended;

    /// <summary>Where the first finger is, or else the mouse.</summary>
    public static Vector2 Position => Count > 0 ? Current[0].Position : Hover.GetValueOrDefault();

    /// <summary>Where the mouse points, pressed or not; null without one. The host sets it.</summary>
    public static Vector2? Hover { get; set; }

    public static void Press(int finger, Vector2 position) => Report(finger, TouchPhase.Began, position);

    public static void Move(int finger, Vector2 position) => Report(finger, TouchPhase.Moved, position);

    public static void Release(int finger, Vector2 position) => Report(finger, TouchPhase.Ended, position);

    internal static void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        int taken = 0;
        while (taken < Reported.Count && TryApply(Reported[taken]))
            taken++;
        Reported.RemoveRange(0, taken);
    }

    private static void Report(int finger, TouchPhase phase, Vector2 position) =>
        Reported.Add(new Touch(finger, phase, position, Vector2.Zero));

    /// <returns>False if the report has to wait for the next frame.</returns>
    private static bool TryApply(Touch report)
    {
        int index = Current.Count - 1;
        while (index >= 0 && Current[index].Finger != report.Finger)
            index--;
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                Current.Add(report);
            return true;
        }

        var touch = Current[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        var delta = touch.Delta + report.Position - touch.Position;
        var phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        Current[index] = report with
        {
            Phase = report.Phase == TouchPhase.Ended ? TouchPhase.Ended : phase,
            Delta = delta,
        };
        return true;
    }
}
