/*
 * Paints the backdrops that the camera sees in two passes: first their clouds and horizons over
 * the whole destination, then the bodies, so that no sky covers another's bodies. Tilt runs from
 * 0, looking straight down, to 1 at 60 degrees or more away from that, and HorizonShare turns it
 * into how much of a sky is horizon and how much clouds. Slide moves the pictures sideways with
 * the camera.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Rendering;

/// <summary>Draws the baked parts of the backdrops. They are infinitely far, so they follow the camera only by a hint.</summary>
internal sealed class SkyPainter(GraphicsDevice device)
{
    // The clouds are a little wider than the view, which leaves room to slide sideways.
    private const float CloudsShownAcross = 0.844f, CloudsShownUp = 0.75f;
    /// <summary>
    /// LongestSlide has to stay below (1 - 0.844) / 2 = 0.078, the spare width on either side of
    /// the clouds.
    /// </summary>
    private const float MenuTiltDegrees = 60, CloudShiftWhenTilted = 0.3f, SlidePerUnit = 0.002f, LongestSlide = 0.07f;
    private const float BodyLap = 3, SwaySeconds = 13;

    // As the camera looks down, a horizon rises out of the view and gives way to its ground.
    private const float HorizonGoneAt = 0.15f, HorizonWholeAt = 0.92f, HorizonZoom = 1.7f;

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
            float horizon = HorizonShare(backdrop.Sky, tilt);
            // The two shares add up to one. The horizon may overwrite the destination only when it
            // is whole, since otherwise the clouds already lie beneath it.
            if (horizon < 1) PaintClouds(backdrop, 1 - horizon, tilt, slide, onBlack);
            if (horizon > 0) PaintHorizon(backdrop, horizon, slide, onBlack && horizon == 1);
            onBlack = false;
        }

        foreach (Backdrop backdrop in Scenery.Current.Backdrops)
        {
            if (!camera.SeesLayer(backdrop.SceneObject.Layer)) continue;
            Sky sky = backdrop.Sky;
            float horizon = HorizonShare(sky, tilt);
            foreach (SkyBody body in sky.Bodies)
            {
                // The height falls from 2 to -1 and starts over, so the jump happens outside the
                // view's 0..1. From 0.5, after a fall of 2, Wrap(-0.5, 3) - 1 gives 1.5.
                float sunk = Scalar.Wrap(body.At.Y - backdrop.Flown * body.Speed + 1, BodyLap) - 1;
                // Over a ground, tilting shifts the body by the same 0.3 of the view as
                // PaintClouds shifts the clouds, so they stay together.
                Vector2 tilted = sky.Horizon is null ? body.TiltedAt : body.At with { Y = sunk + CloudShiftWhenTilted };
                PaintBody(backdrop, body, Vector2.Lerp(body.At with { Y = sunk }, tilted, tilt), 1 - horizon, slide);
            }

            foreach (SkyBody body in sky.Horizon?.Bodies ?? [])
            {
                PaintBody(backdrop, body, body.At + new Vector2(0, (1 - horizon) / 2), horizon, slide);
            }
        }
    }

    private static uint Faded(float share, float alpha) => new Color(share, share, share, alpha).Pack();

    /// <summary>
    /// Thirty degrees from straight down gives a tilt of 0.5 and a share of about 0.43.
    /// </summary>
    private static float HorizonShare(Sky sky, float tilt) =>
        sky.Horizon is null ? 0 : Scalar.SmoothStep(0, 1, Scalar.InverseLerp(HorizonGoneAt, HorizonWholeAt, tilt));

    private void PaintClouds(Backdrop backdrop, float share, float tilt, float slide, bool onBlack)
    {
        Sky sky = backdrop.Sky;
        float scroll = Scalar.Wrap((backdrop.Flown * sky.CloudSpeed - tilt * CloudShiftWhenTilted) * CloudsShownUp, 1);
        // The texture is fetched before the program is enabled, because Get may bake it with
        // another program.
        Raylib_cs.Texture2D clouds = device.Textures.Get(sky.Clouds);
        ShaderProgram program = device.Program(sky.IsTunnel ? Tunnel : Picture).Use().Set("picture", clouds);
        if (sky.IsTunnel) program.Set("flight", new Vector4(scroll, backdrop.Flown * 0.03f % 1, 0, 0));

        // Two skies add up, so that a cross-fade keeps its brightness.
        Gl.SetBlending(!onBlack);
        Rect uv = sky.IsTunnel
            ? QuadBuffer.Whole
            : new((1 - CloudsShownAcross) / 2 + slide, scroll, CloudsShownAcross, CloudsShownUp);
        device.Quads.Draw(QuadBuffer.Whole, uv, Faded(backdrop.Presence * share, onBlack ? 1 : 0));
        Gl.SetBlending(true);
    }

    private void PaintHorizon(Backdrop backdrop, float share, float slide, bool onBlack)
    {
        Raylib_cs.Texture2D picture = device.Textures.Get(backdrop.Sky.Horizon!.Picture);
        device.Program(Picture).Use().Set("picture", picture);
        Vector2 shown = new Vector2(CloudsShownAcross, 0.996f) / Scalar.Lerp(HorizonZoom, 1, share);
        Gl.SetBlending(!onBlack);
        device.Quads.Draw(
            QuadBuffer.Whole, new((1 - shown.X) / 2 + slide, 0.002f, shown.X, shown.Y),
            Faded(backdrop.Presence * share, onBlack ? 1 : 0));
        Gl.SetBlending(true);
    }

    private void PaintBody(Backdrop backdrop, SkyBody body, Vector2 middle, float share, float slide)
    {
        Vector2 size = new Vector2(1, View.Aspect) * body.Size;
        float sway = body.Sway * MathF.Sin(backdrop.Flown / SwaySeconds * MathF.Tau + body.Size * 40);

        // What lies on a ground must slide with it.
        float aside = sway - slide * (backdrop.Sky.Horizon is null ? 2 : 1 / CloudsShownAcross);
        // Sampling the clouds 0.05 further right shows them 0.05 / 0.844 = 0.059 further left, so
        // bodies over a ground move by that much.
        Vector2 corner = middle - size / 2 + new Vector2(aside, 0);
        // Leaving before Get spares the baking of a picture that would not be seen.
        if (share == 0 || corner.Y >= 1 || corner.Y + size.Y <= 0) return;

        Raylib_cs.Texture2D picture = device.Textures.Get(body.Picture);
        device.Program(Picture).Use().Set("picture", picture);
        // Colour and alpha are scaled together. The tint's own alpha is already in the opacity, so
        // it is set to 1 first, or it would count twice.
        float opacity = backdrop.Presence * share * body.Tint.A;
        Color tint = Color.FromVector(body.Tint.WithAlpha(1).ToVector() * opacity);
        device.Quads.Draw(new(corner.X, corner.Y, size.X, size.Y), QuadBuffer.Whole, tint.Pack());
    }
}
