/*
 * Measures the frame rate in a routine begun in OnStart, and lets OnFrame handle the keys and
 * write the overlay. The two sides meet in _fps, which the routine sets and OnFrame reads. The
 * time scale is read straight from GameTime.Scale, so a change made elsewhere shows up here too.
 */
namespace Clawstep.Game.Core.Debugging;

/// <summary>An overlay of the frame rate and the time scale, and keys that change the time scale.</summary>
public sealed class DebugTool : ScriptletX
{
    private const float MeasureInterval = 0.1f;
    private const float PoorFps = 25;
    private const float AlarmingFps = 20;
    private const float AlarmingScale = 0.5f;
    private const float FastScale = 3;
    private const float SlowScale = 0.05f;
    private const float ScaleStep = 0.1f;

    /// <summary>Shows each line only while its figure is alarming.</summary>
    public bool dynamicShow = true;

    public bool showFps = true;
    public bool showTimescale = true;

    private float _fps;
    private float _deltaTime;
    private (float Fps, float Scale)? shown;

    protected override void OnStart() => StartRoutine(MeasureFps());

    protected override void OnFrame()
    {
        if (showTimescale)
            ReadKeys();
        // Both figures are compared with the last pair written, so the text is rebuilt on a
        // change. The null start value makes the first frame write.
        if (shown == (_fps, GameTime.Scale))
            return;
        shown = (_fps, GameTime.Scale);
        TextOverlay.Text = $"{FpsLine()}\n{TimeScaleLine()}";
    }

    private IEnumerator<Wait> MeasureFps()
    {
        while (showFps)
        {
            // Each sample moves the average halfway to the latest frame time. From 0, steady
            // frames of 0.02 s give 0.01, 0.015, 0.0175, so the first readings run high: 100, 67,
            // 58.
            _deltaTime += (Display.PictureSeconds - _deltaTime) * 0.5f;
            // Rounding first keeps a hair of float error from lifting the ceiling: 60.001 becomes
            // 60, not 61.
            _fps = MathF.Ceiling(MathF.Round(1 / _deltaTime, 2));
            yield return Wait.Seconds(MeasureInterval);
        }
    }

    private string FpsLine() =>
        showFps && (!dynamicShow || _fps < AlarmingFps)
            ? $"<color={(_fps < PoorFps ? "#FF0000" : "#FFEB04")}>FPS : {_fps}</color>"
            : "";

    private string TimeScaleLine() =>
        showTimescale && (!dynamicShow || MathF.Round(GameTime.Scale, 1) < AlarmingScale)
            ? $"<color={(GameTime.Scale == 1 ? "#00FF00" : "#FF0000")}>TimeScale : {GameTime.Scale:F1}</color>"
            : "";

    private static void ReadKeys()
    {
        if (Keys.Pressed(Key.LeftShift))
            GameTime.Scale = FastScale;
        else if (Keys.Released(Key.LeftShift))
            GameTime.Scale = 1;
        else if (Keys.Pressed(Key.LeftControl))
            GameTime.Scale = SlowScale;
        else if (Keys.Released(Key.LeftControl))
            GameTime.Scale = 1;

        if (Keys.Pressed(Key.UpArrow))
            ChangeScale(ScaleStep);
        if (Keys.Pressed(Key.DownArrow))
            ChangeScale(-ScaleStep);
    }

    private static void ChangeScale(float step)
    {
        // Rounded, or a sum of tenths could leave a hair above 0 and all but stop the game.
        float scale = MathF.Round(GameTime.Scale + step, 3);
        // From 0.1 a step down gives 0 and is refused, so the scale stays at 0.1.
        if (scale <= 0)
            return;
        GameTime.Scale = scale;
        Log.Info($"TimeScale updated to [{scale.ToString("F1")}]");
    }
}
