using Raylib_cs;
using Shader = Zyrona.Engine.Graphics.Shader;

namespace Zyrona.Desktop.Rendering;

/// <summary>Spreads the light of a layer's emitters: a tight glow and a wide one, the same at every window size.</summary>
internal sealed class Bloom(GraphicsDevice device) : IDisposable
{
    private const float WideShare = 0.35f;

    private static readonly Shader Bright = new("bright"), Blur = new("blur"), BlurAndMix = new("blur-mix");

    private readonly Surface glow = new Surface().Sized(135, 240), glowAcross = new Surface().Sized(135, 240);
    private readonly Surface wideAcross = new Surface().Sized(45, 80);

    public Texture2D Of(Surface layer)
    {
        Gl.SetBlending(false);
        Pass(Bright, layer, glow, glow.Pixel / 4);
        Pass(Blur, glow, wideAcross, wideAcross.Pixel * Vector2.UnitX);
        Pass(Blur, glow, glowAcross, glow.Pixel * Vector2.UnitX);
        device.Program(BlurAndMix).Use().Set("other", wideAcross.Texture, slot: 1);
        Pass(BlurAndMix, glowAcross, glow, glow.Pixel * Vector2.UnitY, wideAcross.Pixel.Y);
        Gl.SetBlending(true);
        return glow.Texture;
    }

    public void Dispose()
    {
        foreach (Surface surface in (Surface[])[glow, glowAcross, wideAcross]) surface.Dispose();
    }

    /// <param name="otherStep">How far apart the other picture's samples lie upwards.</param>
    private void Pass(Shader shader, Surface from, Surface to, Vector2 step, float otherStep = 0)
    {
        to.Destination.Bind();
        device.Program(shader).Use().Set("picture", from.Texture).Set("spread", new Vector4(step, WideShare, otherStep));
        device.Quads.Fill();
    }
}
