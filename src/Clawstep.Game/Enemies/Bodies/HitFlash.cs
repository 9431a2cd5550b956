namespace Clawstep.Game.Enemies.Bodies;

/// <summary>Flashes a body white and lets the colour back in. Build it disabled.</summary>
public sealed class HitFlash : Component
{
    private const float FadeSeconds = 0.2f;

    public required IReadOnlyList<Renderer> Renderers;

    private float strength;

    public void Play()
    {
        Enabled = true;
        Show(1f);
    }

    protected override void OnFrame() => Show(MathF.Max(0f, strength - GameTime.Delta / FadeSeconds));

    protected override void OnDisable() => Show(0f);

    private void Show(float value)
    {
        strength = value;
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Properties.SetColor(ShaderProperty.Flash, new Color(1f, 1f, 1f, value));
    }
}
