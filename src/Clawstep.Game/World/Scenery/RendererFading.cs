namespace Clawstep.Game.World.Scenery;

internal static class RendererFading
{
    /// <summary>Fades this renderer alone, in place of any fade that is under way.</summary>
    public static void FadeTo(this Renderer renderer, float alpha, float seconds)
    {
        for (int i = 0; i < renderer.Materials.Count; i++)
        {
            Material material = i == 0 ? renderer.OwnMaterial : renderer.Materials[i];
            Tweens.Kill(material);
            Tweens.To(() => material.Opacity, value => material.Opacity = value, alpha, seconds).For(material);
        }
    }
}
