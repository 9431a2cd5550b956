/*
 * Play enables the component and shows full strength, OnFrame lowers it while enabled, and
 * OnDisable clears what is left.
 */
namespace Clawstep.Game.Enemies.Bodies;

/// <summary>Flashes a body and lets its own colour back in. Build it disabled.</summary>
public sealed class HitFlash : Component
{
    private const float FadeSeconds = 0.2f;

    public required IReadOnlyList<Renderer> Renderers;
    public Color Color = Color.White;

    private float strength;

    public void Play()
    {
        Enabled = true;
        Show(1f);
    }

    /// <summary>
    /// A frame of 0.05 seconds takes off 0.25, so a flash is gone after about four such frames.
    /// </summary>
    protected override void OnFrame() => Show(MathF.Max(0f, strength - GameTime.Delta / FadeSeconds));

    protected override void OnDisable() => Show(0f);

    private void Show(float value)
    {
        strength = value;
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Properties.SetColor(ShaderProperty.Flash, Color.WithAlpha(Color.A * value));
    }
}
