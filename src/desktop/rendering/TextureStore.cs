using Raylib_cs;
using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Gives the engine's textures their pixels. It bakes in strips, and forgets the baked ones that have lain unused longest.
/// </summary>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    private const int MostBaked = 44;
    private const int SoftwarePixelsPerFrame = 12_000, HardwarePixelsPerFrame = 200_000;
    private const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901;
    private const int MinFilter = 0x2801, LinearFromNearestMipmap = 0x2701;

    private readonly Dictionary<BakedTexture, Bake> baked = [];
    private readonly Dictionary<RenderTexture, Surface> targets = [];
    private long uses;

    public BakedTexture Atlas { get; } = new(new(new("baked/atlas")), 1280, 1024);

    /// <summary>The finished texture. One that was not prepared in time is baked now.</summary>
    public Texture2D Get(Texture texture)
    {
        if (texture is BakedTexture recipe) Continue(recipe, int.MaxValue);
        return AsItIs(texture);
    }

    /// <summary>Whatever there is of it; for no texture, an id that samples as black.</summary>
    public Texture2D AsItIs(Texture? texture) => texture switch
    {
        BakedTexture recipe when baked.TryGetValue(recipe, out Bake? bake) => bake.Surface.Texture,
        RenderTexture target when targets.TryGetValue(target, out Surface? surface) => surface.Texture,
        _ => default,
    };

    public Surface SurfaceOf(RenderTexture target)
    {
        if (!targets.TryGetValue(target, out Surface? surface)) targets[target] = surface = new();
        return surface.Sized(target.Width, target.Height);
    }

    /// <summary>Does one frame's share of the baking that was asked for.</summary>
    public void BakeAhead(List<BakedTexture> wanted)
    {
        int pixels = device.IsSoftware ? SoftwarePixelsPerFrame : HardwarePixelsPerFrame;
        if (wanted.Count > 0 && Continue(wanted[0], pixels)) wanted.RemoveAt(0);
    }

    public void Dispose()
    {
        foreach (Surface surface in targets.Values.Concat(baked.Values.Select(bake => bake.Surface))) surface.Dispose();
    }

    /// <returns>Whether it is finished.</returns>
    private bool Continue(BakedTexture texture, int pixels)
    {
        Bake bake = baked.GetValueOrDefault(texture) ?? Begin(texture);
        bake.LastUse = ++uses;
        Texture2D picture = bake.Surface.Texture;
        int rows = Math.Min(picture.Height - bake.RowsDone, pixels / picture.Width + 1);
        if (rows == 0) return true;

        (Destination destination, PixelBox? scissor) = (Gl.CurrentDestination, Gl.Scissor);
        Gl.Scissor = null;
        Gl.SetBlending(false);
        bake.Surface.Destination.Bind();
        device.Program(texture.Recipe.Shader).Use(texture.Recipe, null, this);
        var strip = new Rect(0, (float)bake.RowsDone / picture.Height, 1, (float)rows / picture.Height);
        device.Quads.Draw(strip, strip);
        destination.Bind();
        Gl.SetBlending(true);
        Gl.Scissor = scissor;

        bake.RowsDone += rows;
        if (bake.RowsDone < picture.Height) return false;
        if (texture == Atlas)
        {
            Raylib.GenTextureMipmaps(ref picture);
            Rlgl.TextureParameters(picture.Id, MinFilter, LinearFromNearestMipmap);
        }

        return true;
    }

    private Bake Begin(BakedTexture texture)
    {
        if (baked.Count >= MostBaked)
        {
            var (stalest, evicted) = baked.Where(entry => entry.Key != Atlas).MinBy(entry => entry.Value.LastUse);
            evicted.Surface.Dispose();
            baked.Remove(stalest);
        }

        // A real device is likely to have a dense screen to fill, and has the speed for it.
        int detail = device.IsSoftware || texture == Atlas ? 1 : 2;
        Surface surface = new Surface().Sized(texture.Width * detail, texture.Height * detail);
        if (texture != Atlas)
        {
            Rlgl.TextureParameters(surface.Texture.Id, WrapS, Repeat);
            Rlgl.TextureParameters(surface.Texture.Id, WrapT, Repeat);
        }

        return baked[texture] = new(surface);
    }

    private sealed record Bake(Surface Surface)
    {
        public int RowsDone { get; set; }
        public long LastUse { get; set; }
    }
}
