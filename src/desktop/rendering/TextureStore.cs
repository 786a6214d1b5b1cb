using System.Threading.Tasks;
using Raylib_cs;
using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Gives the engine's textures their pixels. Those asked for ahead are baked by the <see cref="Bakery"/>, or else here in strips.
/// The ones that have lain unused longest are forgotten.
/// </summary>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    private const int MostPixelsKept = 11 << 20;

    // Hulls wear these, and nothing asks for them again before they are seen.
    private const int LargestAlwaysKept = 200 * 200;

    private const int SoftwarePixelsPerFrame = 12_000, HardwarePixelsPerFrame = 200_000;
    private const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901;
    private const int MinFilter = 0x2801, LinearFromNearestMipmap = 0x2701;

    private readonly Dictionary<BakedTexture, Bake> baked = [];
    private readonly Dictionary<RenderTexture, Surface> targets = [];
    private Bakery? bakery = device.IsSoftware ? new() : null;
    private (BakedTexture Texture, Task<BakedPixels?> Pixels)? order;
    private long uses;

    public BakedTexture Atlas { get; } = new(new(new("baked/atlas")), 1280, 1024);

    /// <summary>Whether the recipes' shaders are compiled away from the frames.</summary>
    public bool BakesAside => bakery is not null;

    /// <summary>The finished texture. One that was not prepared in time is baked now.</summary>
    public Texture2D Get(Texture texture)
    {
        if (texture == order?.Texture) TakeDelivery();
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

    /// <summary>Every effect needs it, so the bakery starts on it before the first frame.</summary>
    public void OrderAtlas()
    {
        if (bakery is not null) order ??= (Atlas, bakery.Order(Atlas));
    }

    /// <summary>Does one frame's share of the baking that was asked for.</summary>
    public void BakeAhead(List<BakedTexture> wanted)
    {
        if (order is { Pixels.IsCompleted: true }) TakeDelivery();

        // What is there already only counts as used, however much waits before it.
        for (int i = wanted.Count - 1; i >= 0; i--)
        {
            if (baked.TryGetValue(wanted[i], out Bake? bake) && bake.IsDone && Continue(wanted[i], 0)) wanted.RemoveAt(i);
        }

        if (wanted.Count == 0) return;
        if (bakery is not null) order ??= (wanted[0], bakery.Order(wanted[0]));
        else Continue(wanted[0], device.IsSoftware ? SoftwarePixelsPerFrame : HardwarePixelsPerFrame);
    }

    public void Dispose()
    {
        bakery?.Dispose();
        order?.Pixels.Result?.Dispose();
        foreach (Surface surface in targets.Values.Concat(baked.Values.Select(bake => bake.Surface))) surface.Dispose();
    }

    private static int PixelsOf(Texture texture) => texture.Width * texture.Height;

    private void TakeDelivery()
    {
        var (texture, delivery) = order!.Value;
        order = null;
        using BakedPixels? pixels = delivery.Result;
        if (pixels is null)
        {
            bakery?.Dispose();
            bakery = null;
            return;
        }

        Bake bake = Begin(texture);
        pixels.CopyTo(bake.Surface.Texture);
        Advance(texture, bake, texture.Height);
    }

    /// <returns>Whether it is finished.</returns>
    private bool Continue(BakedTexture texture, int pixels)
    {
        Bake bake = baked.GetValueOrDefault(texture) ?? Begin(texture);
        bake.LastUse = ++uses;
        if (bake.IsDone) return true;

        Texture2D picture = bake.Surface.Texture;
        int rows = Math.Min(picture.Height - bake.RowsDone, pixels / picture.Width + 1);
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

        Advance(texture, bake, rows);
        if (bake.IsDone && bakery is not null) device.Forget(texture.Recipe.Shader);
        return bake.IsDone;
    }

    private void Advance(BakedTexture texture, Bake bake, int rows)
    {
        bake.RowsDone += rows;
        if (!bake.IsDone || texture != Atlas) return;

        Texture2D picture = bake.Surface.Texture;
        Raylib.GenTextureMipmaps(ref picture);
        Rlgl.TextureParameters(picture.Id, MinFilter, LinearFromNearestMipmap);
    }

    private Bake Begin(BakedTexture texture)
    {
        int excess = baked.Keys.Append(texture).Sum(PixelsOf) - MostPixelsKept;
        foreach (var (stale, evicted) in baked.OrderBy(entry => entry.Value.LastUse).ToList())
        {
            if (excess <= 0 || stale == Atlas || PixelsOf(stale) <= LargestAlwaysKept) continue;
            evicted.Surface.Dispose();
            baked.Remove(stale);
            excess -= PixelsOf(stale);
        }

        // A real device is likely to have a dense screen to fill, and has the speed for it.
        int detail = device.IsSoftware || texture == Atlas ? 1 : 2;
        Surface surface = new Surface().Sized(texture.Width * detail, texture.Height * detail);
        if (texture != Atlas)
        {
            Rlgl.TextureParameters(surface.Texture.Id, WrapS, Repeat);
            Rlgl.TextureParameters(surface.Texture.Id, WrapT, Repeat);
        }

        return baked[texture] = new(surface) { LastUse = ++uses };
    }

    private sealed record Bake(Surface Surface)
    {
        public int RowsDone { get; set; }
        public long LastUse { get; set; }
        public bool IsDone => RowsDone == Surface.Texture.Height;
    }
}
