namespace Clawstep.Engine.Graphics;

/// <summary>A named picture for an interface image or a <see cref="SpriteRenderer"/>.</summary>
public sealed class Sprite(string name, Texture texture)
{
    public string Name { get; } = name;
    public Texture Texture { get; } = texture;

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Texture.Width / Texture.Height;
}
