/*
 * Moves a texture offset over time to draw the band. ApplyEffect only stores the run, OnFrame
 * advances it from the next frame on and calls back once at half way, where the caller can start
 * the next segment so that the two bands overlap.
 */
namespace Clawstep.Game.Arms.Effects;

/// <summary>Slides the band of light across one segment of an arm.</summary>
public sealed class Arm_EffectPropertyChanger : Component
{
    /// <summary>This segment takes no part, and the wave stops at it.</summary>
    public bool disabledEffect;

    private MeshRenderer meshRenderer = null!;
    private Action? atHalfway;
    private float duration;
    private float progress;
    private int startedInFrame;
    private bool running;

    protected override void OnCreate()
    {
        meshRenderer = Owner.Get<MeshRenderer>()!;
        if (!disabledEffect)
            ShowBand(0);
    }

    protected override void OnFrame()
    {
        // A run started by another segment's callback waits a frame, so its timing does not depend
        // on which segment updates first.
        if (!running || GameTime.Frame == startedInFrame)
            return;
        progress += GameTime.Delta / duration;
        running = progress <= 1;
        ShowBand(Scalar.Clamp01(progress));
        if (progress >= 0.5f && atHalfway is { } callback)
        {
            // Cleared before the call, so that a callback which restarts this segment does not
            // lose the new one.
            atHalfway = null;
            callback();
        }
    }

    /// <summary>Runs the band across once; the callback comes halfway.</summary>
    public void ApplyEffect(float duration, Color newColor, Action? callback)
    {
        if (disabledEffect)
            return;
        meshRenderer.Properties.SetColor(ShaderProperty.LightColor, newColor);
        (this.duration, atHalfway, progress, startedInFrame, running) = (duration, callback, 0, GameTime.Frame, true);
    }

    public void StopEffect(Color nextColor)
    {
        if (disabledEffect)
            return;
        // This also holds back a pending callback, which the next ApplyEffect replaces.
        running = false;
        meshRenderer.Properties.SetColor(ShaderProperty.LightColor, nextColor);
        ShowBand(0);
    }

    private void ShowBand(float at) =>
        meshRenderer.Properties.SetTextureOffset(
            ShaderProperty.EffectTexture,
            new Vector2(0, Scalar.Lerp(ShaderProperty.BandEnters, ShaderProperty.BandLeaves, at))
        );
}
