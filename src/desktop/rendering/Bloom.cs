using Raylib_cs;
using Shader = Zyrona.Engine.Graphics.Shader;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Spreads the light of a layer's emitters: a tight glow and a wide one, the same at every window size. Both are blurred
/// across into one picture, side by side, since a software renderer spends more on each change of target than on the blur.
/// </summary>
internal sealed class Bloom(GraphicsDevice device) : IDisposable
{
    private const float WideSteps = 3, WideShare = 0.35f;

    private static readonly Shader Bright = new("bright"), BlurAcross = new("blur-across"), BlurAndMix = new("blur-mix");

    private readonly Surface glow = new Surface().Sized(135, 240), across = new Surface().Sized(270, 240);

    public Texture2D Of(Surface layer)
    {
        Gl.SetBlending(false);
        Pass(Bright, layer, glow, new(glow.Pixel / 4, 0, 0));
        Pass(BlurAcross, glow, across, new(glow.Pixel, WideSteps, 0));
        Pass(BlurAndMix, across, glow, new(glow.Pixel, WideSteps, WideShare));
        Gl.SetBlending(true);
        return glow.Texture;
    }

    public void Dispose()
    {
        glow.Dispose();
        across.Dispose();
    }

    /// <param name="spread">The steps of its samples, and what else its shader asks for.</param>
    private void Pass(Shader shader, Surface from, Surface to, Vector4 spread)
    {
        to.Destination.Bind();
        device.Program(shader).Use().Set("picture", from.Texture).Set("spread", spread);
        device.Quads.Fill();
    }
}
