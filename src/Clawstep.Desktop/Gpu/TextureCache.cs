/*
 * Turns a game texture into one on the graphics card when the cache calls Upload, and lets the
 * cache release it through Raylib. Upload works on a copy of the pixels, since it multiplies the
 * colours in place.
 */
using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>Textures on the graphics card, top row first, with colours multiplied by alpha so that edges filter cleanly.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GpuCache<Texture, Texture2D> cache = new(Upload, Raylib.UnloadTexture);

    public Texture2D Get(Texture texture) => cache.Get(texture);

    public void Age() => cache.Age();

    public void Dispose() => cache.Dispose();

    private static unsafe Texture2D Upload(Texture texture)
    {
        byte[] pixels = [.. texture.Pixels];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Adding 127 rounds to the nearest: 200 at alpha 127 gives 25527 / 255 = 100, where
            // plain division would give 99.
            for (int channel = 0; channel < 3; channel++)
                pixels[i + channel] = (byte)((pixels[i + channel] * pixels[i + 3] + 127) / 255);
        }

        Texture2D uploaded;
        fixed (byte* data = pixels)
        {
            uploaded = Raylib.LoadTextureFromImage(
                new Image
                {
                    Data = data,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
        // Must come before the filter is chosen, because it updates the Mipmaps count tested
        // there. A 1×1 texture keeps one level and gets point filtering.
        Raylib.GenTextureMipmaps(ref uploaded);
        Raylib.SetTextureFilter(uploaded, uploaded.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(uploaded, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return uploaded;
    }
}
