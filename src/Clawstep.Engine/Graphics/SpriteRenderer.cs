namespace Clawstep.Engine.Graphics;

/// <summary>Draws a picture centred in its object's x-y plane. It reads the right way round when looked at along +z.</summary>
public sealed class SpriteRenderer() : ShapeRenderer(Plain)
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In local units; the width follows from the picture's shape.</summary>
    public float Height { get; set; } = 1;

    /// <summary>Whether it turns to face the camera whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Texture? Texture => Sprite?.Texture;

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        if (Sprite is null)
            return;
        Vector3 scale = Transform.WorldScale * (Height / 2);
        Vector3 right = FacesCamera ? eye.Right : Transform.Right;
        Vector3 up = FacesCamera ? eye.Up : Transform.Up;
        stream.Quad(Transform.Position, right * (scale.X * Sprite.Aspect), up * scale.Y, Color);
    }
}
