using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>A square 16-bit depth texture to draw into, which shaders compare against, filtered.</summary>
internal sealed class DepthTarget : IDisposable
{
    private const int LinearFilter = 0x2601,
        MinFilter = 0x2801,
        MagFilter = 0x2800;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public DepthTarget(int size)
    {
        Size = size;
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.EnableTexture(Texture);
        Gl.StoreShortDepths(size);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(
            framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // A framebuffer without colour must say so, or a strict driver takes it as incomplete and draws nothing.
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawAndReadNoColor();
        Rlgl.DisableFramebuffer();
        if (!Rlgl.FramebufferComplete(framebuffer))
            Log.ErrorEvenWhenOff(
                $"The graphics driver cannot draw into a {size} x {size} depth map: shadows will be missing."
            );
        Rlgl.TextureParameters(Texture, MinFilter, LinearFilter);
        Rlgl.TextureParameters(Texture, MagFilter, LinearFilter);
        Rlgl.EnableTexture(Texture);
        Gl.CompareBoundDepthTexture();
        Rlgl.DisableTexture();
    }

    public int Size { get; }

    public uint Texture { get; }

    /// <summary>Binds it for drawing over the whole of it, cleared.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.ClearDepth();
    }

    /// <summary>Binds it for the shaders.</summary>
    public void BindTo(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Also drops the texture.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
