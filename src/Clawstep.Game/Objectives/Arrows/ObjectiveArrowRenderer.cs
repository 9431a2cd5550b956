/*
 * Fades the arrow's shader alpha up, holds it and fades it down, with the timing read from the
 * manager that the parent group has found.
 */
namespace Clawstep.Game.Objectives.Arrows;

/// <summary>One street arrow, which lights up and dims again when its group says.</summary>
public sealed class ObjectiveArrowRenderer : Component
{
    private const float transparntValue = 0.1f;
    private const float opaqueValue = 1;

    public required Renderer arrowRenderer;

    private ObjectiveArrowGroup arrowGroup = null!;

    public float currentAlpha { get; private set; }

    public IEnumerator<Wait> LerpAlphaRoutine()
    {
        ObjectiveArrowsManager timing = arrowGroup.arrowManager;
        // The step comes before the drawing, so the last frame may overshoot and Light clamps it:
        // at speed 3 and frames of 0.1 s, t runs 0.3, 0.6, 0.9, 1.2.
        for (float t = 0; t <= 1; )
        {
            t += GameTime.Delta * timing.fadeIn_arrowAnimationsSpeed;
            Light(t);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(timing.opaqueDuration);
        for (float t = 0; t <= 1; )
        {
            t += GameTime.Delta * timing.fadeOut_arrowAnimationsSpeed;
            Light(1 - t);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        arrowGroup = Owner.GetInParent<ObjectiveArrowGroup>()!;
        Light(0);
    }

    private void Light(float share)
    {
        // A share of 0 still leaves alpha at 0.1, and 0.5 gives 0.55.
        currentAlpha = float.Lerp(transparntValue, opaqueValue, Scalar.Clamp01(share));
        arrowRenderer.Properties.SetFloat(ShaderProperty.Alpha, currentAlpha);
    }
}
