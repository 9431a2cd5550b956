namespace Clawstep.Playtest.Means;

/// <summary>Taps, drags and pinches, at places that are really on the screen.</summary>
internal static class Fingers
{
    private const int Finger = 0;
    private const int SecondFinger = 1;
    private const int FramesOfATap = 3;

    /// <summary>Down for as long as a finger's tap, then up.</summary>
    public static void PressKey(this Playthrough play, Key key)
    {
        Keys.Report(key, true);
        play.Step(FramesOfATap);
        Keys.Report(key, false);
        play.Step(2);
    }

    public static void Tap(this Playthrough play, Vector2 point)
    {
        play.LetGo();
        Touches.Press(Finger, point);
        play.Step(FramesOfATap);
        Touches.Release(Finger, point);
        play.Step(2);
    }

    /// <summary>Waits until a button on an object of that name is visible, uncovered and enabled, and taps it.</summary>
    public static void TapButton(this Playthrough play, string name, float limitSeconds = 5) =>
        play.TapWhenPressable(name, button => button.Owner.Name == name, limitSeconds);

    public static void TapButton(this Playthrough play, Button wanted, float limitSeconds = 5) =>
        play.TapWhenPressable(wanted.Owner.Name, button => button == wanted, limitSeconds);

    public static bool CanTap(this Playthrough play, string name) =>
        PointOf(button => button.Owner.Name == name) is not null;

    public static bool CanTap(this Playthrough play, Button wanted) => PointOf(button => button == wanted) is not null;

    /// <summary>Whether a label on the screen contains the text.</summary>
    public static bool Shows(this Playthrough play, string text) =>
        UiProbe.ShownTexts().Exists(shown => shown.Contains(text));

    public static void Drag(this Playthrough play, Vector2 from, Vector2 to, float seconds = 0.4f) =>
        play.Slide(seconds, (Finger, from, to));

    /// <summary>Two fingers about the screen's centre, from one distance apart to another, in pixels.</summary>
    public static void Pinch(this Playthrough play, float fromGap, float toGap, float seconds = 0.4f)
    {
        var (from, to) = (Vector2.UnitX * fromGap / 2, Vector2.UnitX * toGap / 2);
        var centre = Display.Center;
        play.Slide(seconds, (Finger, centre - from, centre - to), (SecondFinger, centre + from, centre + to));
    }

    private static void Slide(
        this Playthrough play,
        float seconds,
        params (int Finger, Vector2 From, Vector2 To)[] strokes
    )
    {
        play.LetGo();
        int frames = Math.Max(1, (int)(seconds * GameTime.FramesPerSecond));
        foreach (var stroke in strokes)
            Touches.Press(stroke.Finger, stroke.From);
        play.Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            foreach (var stroke in strokes)
                Touches.Move(stroke.Finger, Vector2.Lerp(stroke.From, stroke.To, (float)frame / frames));
            play.Step();
        }
        foreach (var stroke in strokes)
            Touches.Release(stroke.Finger, stroke.To);
        play.Step(2);
    }

    private static void TapWhenPressable(
        this Playthrough play,
        string name,
        Predicate<Button> isWanted,
        float limitSeconds
    )
    {
        const float stillEnough = 3;
        play.LetGo();

        // A button that is still sliding in would be gone from under the finger by the time it lifts.
        Vector2? before = null,
            point = null;
        play.WaitUntil(
            $"the button \"{name}\"",
            () =>
            {
                (before, point) = (point, PointOf(isWanted));
                return (point - before)?.Length() < stillEnough;
            },
            limitSeconds
        );
        play.Tap(point!.Value);
    }

    private static Vector2? PointOf(Predicate<Button> isWanted) =>
        UiProbe.PressableButtons().Find(found => isWanted(found.Button)) is ({ }, var point) ? point : null;
}
