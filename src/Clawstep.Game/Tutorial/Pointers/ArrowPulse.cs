namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>The pulse of an arrow that points at a button.</summary>
public static class ArrowPulse
{
    private const float FaintAlpha = 0.3f;
    private const float Seconds = 0.5f;

    /// <summary>An arrow that is showing already keeps its running pulse.</summary>
    public static void ShowPulsing(this UiImage arrow, float smallScale, bool realTime)
    {
        if (arrow.Owner.ActiveSelf)
            return;
        arrow.Owner.SetActive(true);
        Tweens.Kill(arrow.Owner);
        (arrow.Alpha, arrow.Transform.LocalScale) = (1, Vector3.One);
        arrow.TweenFade(FaintAlpha, Seconds).YoyoForever().InRealTime(realTime);
        arrow.Transform.TweenScale(smallScale, Seconds).YoyoForever().InRealTime(realTime);
    }
}
