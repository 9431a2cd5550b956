namespace Clawstep.Engine.Graphics.Particles;

/// <summary>A texture cut into frames that a particle runs through during its life.</summary>
/// <param name="Row">The one row to use, or null for the whole sheet.</param>
public sealed record TextureSheet(int TilesX, int TilesY, int Cycles = 1, int? Row = null)
{
    /// <summary>The lower (x, y) and upper (z, w) texture corner at 0..1 of a particle's life.</summary>
    public Vector4 FrameAt(float progress)
    {
        float cycle = progress * Cycles % 1;
        int frames = TilesX * TilesY;
        int frame = (Row is { } row ? (int)(cycle * TilesX) + row * TilesX : (int)(cycle * frames)) % frames;
        (int y, int x) = Math.DivRem(frame, TilesX);
        return new Vector4(x, y, x + 1, y + 1) / new Vector4(TilesX, TilesY, TilesX, TilesY);
    }
}
