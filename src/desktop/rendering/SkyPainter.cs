using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Rendering;

/// <summary>Draws the baked parts of the backdrops. They are infinitely far, so they follow the camera only by a hint.</summary>
internal sealed class SkyPainter(GraphicsDevice device)
{
    // The clouds are a little wider than the view, which leaves room to slide sideways.
    private const float CloudsShownAcross = 0.844f, CloudsShownUp = 0.75f;
    private const float MenuTiltDegrees = 60, CloudShiftWhenTilted = 0.3f, SlidePerUnit = 0.002f, LongestSlide = 0.07f;
    private const float BodyLap = 3;

    public static readonly Shader Picture = new("picture"), Tunnel = new("tunnel");

    /// <param name="onBlack">Nothing has been drawn on the destination yet, which saves blending.</param>
    public void Paint(Camera camera, bool onBlack)
    {
        Transform eye = camera.Transform;
        float tilt = Scalar.SmoothStep(0, 1, eye.Forward.AngleTo(Vector3.Down) / MenuTiltDegrees);
        float slide = Scalar.Clamp(eye.Position.X * SlidePerUnit + eye.Forward.X * 0.2f, -LongestSlide, LongestSlide);
        foreach (Backdrop backdrop in Scenery.Current.Backdrops)
        {
            if (!camera.SeesLayer(backdrop.SceneObject.Layer)) continue;
            PaintClouds(backdrop, tilt, slide, onBlack);
            onBlack = false;
        }

        foreach (Backdrop backdrop in Scenery.Current.Backdrops)
        {
            if (!camera.SeesLayer(backdrop.SceneObject.Layer)) continue;
            foreach (SkyBody body in backdrop.Sky.Bodies) PaintBody(backdrop, body, tilt, slide);
        }
    }

    private static uint Faded(float share, float alpha) => new Color(share, share, share, alpha).Pack();

    private void PaintClouds(Backdrop backdrop, float tilt, float slide, bool onBlack)
    {
        Sky sky = backdrop.Sky;
        float scroll = Scalar.Wrap((backdrop.Flown * sky.CloudSpeed - tilt * CloudShiftWhenTilted) * CloudsShownUp, 1);
        Raylib_cs.Texture2D clouds = device.Textures.Get(sky.Clouds);
        ShaderProgram program = device.Program(sky.IsTunnel ? Tunnel : Picture).Use().Set("picture", clouds);
        if (sky.IsTunnel) program.Set("flight", new Vector4(scroll, backdrop.Flown * 0.03f % 1, 0, 0));

        // Two skies add up, so that a cross-fade keeps its brightness.
        Gl.SetBlending(!onBlack);
        Rect uv = sky.IsTunnel
            ? QuadBuffer.Whole
            : new((1 - CloudsShownAcross) / 2 + slide, scroll, CloudsShownAcross, CloudsShownUp);
        device.Quads.Draw(QuadBuffer.Whole, uv, Faded(backdrop.Presence, onBlack ? 1 : 0));
        Gl.SetBlending(true);
    }

    private void PaintBody(Backdrop backdrop, SkyBody body, float tilt, float slide)
    {
        Vector2 size = new Vector2(1, View.Aspect) * body.Size;
        float sunk = Scalar.Wrap(body.At.Y - backdrop.Flown * body.Speed + 1, BodyLap) - 1;
        Vector2 corner = Vector2.Lerp(body.At with { Y = sunk }, body.TiltedAt, tilt) - size / 2 - new Vector2(slide * 2, 0);
        Raylib_cs.Texture2D picture = device.Textures.Get(body.Picture);
        device.Program(Picture).Use().Set("picture", picture);
        device.Quads.Draw(new(corner.X, corner.Y, size.X, size.Y), QuadBuffer.Whole, Faded(backdrop.Presence, backdrop.Presence));
    }
}
