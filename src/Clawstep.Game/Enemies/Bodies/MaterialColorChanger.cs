/*
 * Writes opaque red to the colour property of each listed renderer; nothing here sets it back.
 */
namespace Clawstep.Game.Enemies.Bodies;

/// <summary>Tints a body red on request.</summary>
public sealed class MaterialColorChanger : Component
{
    public required IReadOnlyList<Renderer> Renderer;

    public void ChangeColor()
    {
        foreach (var renderer in Renderer)
            renderer.Properties.SetColor(ShaderProperty.Color, new Color(1f, 0f, 0f, 1f));
    }
}
