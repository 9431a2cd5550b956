namespace Clawstep.Game.Arms.Actions;

/// <summary>Reads the first finger's drag while it is enabled.</summary>
public sealed class Aiming : Component
{
    /// <summary>The last drag step, in screen pixels.</summary>
    public Vector2 _deltaPos;

    public Vector2 DeltaPose => _deltaPos;

    public void ResetDeltaTouch() => _deltaPos = Vector2.Zero;

    /// <summary>Each step is handed out once.</summary>
    public Vector2 TakeDelta()
    {
        Vector2 delta = _deltaPos;
        ResetDeltaTouch();
        return delta;
    }

    protected override void OnFrame()
    {
        if (Touches.Count > 0)
            _deltaPos = Touches.All[0].Delta;
    }

    protected override void OnDisable() => ResetDeltaTouch();
}
