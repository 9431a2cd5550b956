/*
 * Draws four random shader values once at start, two from -0.4 to 1 and two from 0.5 to 1.
 */
namespace Clawstep.Game.Enemies.Bodies;

/// <summary>Gives each enemy its own shade of skin and cloth.</summary>
public sealed class EnemyMaterialPropertyChanger : Component
{
    public required IReadOnlyList<Renderer> rends;

    protected override void OnStart()
    {
        Vary(ShaderProperty.Lerp1, -0.4f);
        Vary(ShaderProperty.Lerp2, -0.4f);
        Vary(ShaderProperty.Multiply1, 0.5f);
        Vary(ShaderProperty.Multiply2, 0.5f);
    }

    private void Vary(string property, float lowest)
    {
        // Drawn once outside the loop, so that all renderers of one body get the same value.
        var value = Rng.Range(lowest, 1f);
        foreach (var renderer in rends)
            renderer.Properties.SetFloat(property, value);
    }
}
