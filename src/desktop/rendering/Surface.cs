using Raylib_cs;

namespace Zyrona.Desktop.Rendering;

/// <summary>A texture that can be drawn on. It takes its memory when it is first given a size.</summary>
internal sealed unsafe class Surface(bool hasDepth = false) : IDisposable
{
    private uint framebuffer;

    public Texture2D Texture { get; private set; }

    public Destination Destination => new(framebuffer, new(0, 0, Texture.Width, Texture.Height));

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Pixel => Vector2.One / new Vector2(Texture.Width, Texture.Height);

    /// <summary>A new size loses the picture.</summary>
    public Surface Sized(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (Texture.Width == width && Texture.Height == height) return this;

        Destination before = Gl.CurrentDestination;
        Dispose();
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Texture = new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            uint depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        before.Bind();
        return this;
    }

    public void Dispose()
    {
        if (framebuffer == 0) return;

        // The depth buffer goes with the framebuffer.
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture.Id);
        (framebuffer, Texture) = (0, default);
    }
}
