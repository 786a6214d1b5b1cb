using Raylib_cs;
using Shader = Zyrona.Engine.Graphics.Shader;

namespace Zyrona.Desktop.Rendering;

/// <summary>Spreads the light of a layer's emitters: a tight glow and a wide one, the same at every window size.</summary>
internal sealed class Bloom(GraphicsDevice device) : IDisposable
{
    private const float WideShare = 0.35f;

    private static readonly Shader Bright = new("bright"), Blur = new("blur"), BlurAndMix = new("blur-mix");

    private readonly Surface glow = new Surface().Sized(135, 240), glowAcross = new Surface().Sized(135, 240);
    private readonly Surface wide = new Surface().Sized(45, 80), wideAcross = new Surface().Sized(45, 80);

    public Texture2D Of(Surface layer)
    {
        Gl.SetBlending(false);
        Pass(Bright, layer, glow, glow.Pixel / 4);
        Pass(Blur, glow, wideAcross, wide.Pixel * Vector2.UnitX);
        Pass(Blur, glow, glowAcross, glow.Pixel * Vector2.UnitX);
        Pass(Blur, wideAcross, wide, wide.Pixel * Vector2.UnitY);
        device.Program(BlurAndMix).Use().Set("other", wide.Texture, slot: 1);
        Pass(BlurAndMix, glowAcross, glow, glow.Pixel * Vector2.UnitY);
        Gl.SetBlending(true);
        return glow.Texture;
    }

    public void Dispose()
    {
        foreach (Surface surface in (Surface[])[glow, glowAcross, wide, wideAcross]) surface.Dispose();
    }

    private void Pass(Shader shader, Surface from, Surface to, Vector2 step)
    {
        to.Destination.Bind();
        device.Program(shader).Use().Set("picture", from.Texture).Set("spread", new Vector4(step, WideShare, 0));
        device.Quads.Fill();
    }
}
