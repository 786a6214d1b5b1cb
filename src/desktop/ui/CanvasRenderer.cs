/*
 * Draws one frame of the user interface: the canvases give a flat list of items, which are painted
 * in list order, later ones over earlier ones. Graphics become textured quads through the text and
 * image painters, which share one atlas and one batch; renderers are gathered into runs and handed
 * to the scenery drawer. Quads are queued, so the batch must be flushed before a scissor, matrix
 * or blend state changes, or queued quads would take on the new state. Whatever clears the atlas
 * must also empty both painters' caches.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;
using Color = Zyrona.Engine.Maths.Color;

namespace Zyrona.Desktop.UI;

/// <summary>Draws models and particles that sit among widgets, over what is there and inside the current scissor.</summary>
/// <param name="canvasToClip">Orthographic, looking along +z.</param>
internal delegate void SceneryDrawer(ReadOnlySpan<Renderer> renderers, Matrix4x4 canvasToClip, float alpha);

/// <summary>Draws every canvas over the bound framebuffer.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    /// <summary>How far a model may reach in front of and behind the widgets, in canvas units.</summary>
    private const float DepthReach = 4000;

    /// <summary>
    /// Half a step of an 8-bit channel: anything fainter rounds to nothing on the screen.
    /// </summary>
    private const float FaintestAlpha = 0.5f / 255;

    // How much is kept painted, in multiples of the view's area.
    private const int SharedViewsKept = 13, LooseViewsKept = 5, UsualViewPixels = 540 * 960;

    private readonly List<CanvasItem> items = [];
    private readonly List<Renderer> scenery = [];
    private readonly Atlas atlas = new();
    private readonly Typesetter typesetter = new();
    private readonly QuadBatch batch = new();
    private readonly PictureCache pictures;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private readonly SceneryDrawer drawScenery;
    private readonly Func<Texture, Texture2D> findTexture;
    private (int X, int Y, int Width, int Height) view;
    /// <summary>
    /// The scissor now set, in view pixels, or null when the test is off. Only Clip may change
    /// either, as it skips the work when they seem to agree.
    /// </summary>
    private Rect? clip;

    /// <param name="findTexture">Gives a premultiplied texture whose first row is its bottom.</param>
    public CanvasRenderer(SceneryDrawer drawScenery, Func<Texture, Texture2D> findTexture)
    {
        (this.drawScenery, this.findTexture) = (drawScenery, findTexture);
        pictures = new(atlas);
        images = new(pictures, batch);
        texts = new(typesetter, atlas, batch);
    }

    /// <summary>Fills a rectangle of the framebuffer, given in pixels from its bottom left.</summary>
    public void Draw(int x, int y, int width, int height)
    {
        long viewPixels = Math.Max((long)width * height, UsualViewPixels);
        // Regions are laid out for one width, so a new width starts afresh, while a new height
        // alone keeps everything. The floor of 540 * 960 lets small views keep up to 13 * 518,400
        // shared pixels.
        if (atlas.SharedPixels > SharedViewsKept * viewPixels || width != view.Width) ForgetPaintings();
        // Call this once a frame: the cache counts its frames here.
        pictures.Trim(LooseViewsKept * viewPixels);
        view = (x, y, width, height);
        if (Canvases.TextMeasurer != typesetter)
        {
            Canvases.TextMeasurer = typesetter;
            Canvases.UpdateLayout();
        }

        Canvases.Collect(items);
        // What was queued earlier belongs to the matrices that are about to be replaced.
        QuadBatch.Flush();
        Matrix4x4 projection = Rlgl.GetMatrixProjection(), modelView = Rlgl.GetMatrixModelview();
        TakeOver();
        for (int i = 0; i < items.Count; i++) DrawItem(i);
        Clip(null);
        // Clip flushes only when the scissor changes, so the last quads may still be waiting, and
        // they need the matrices of this view.
        QuadBatch.Flush();

        Rlgl.SetTexture(0);
        // Only the matrices and the texture are put back; viewport, blending, depth test and
        // culling stay as TakeOver set them.
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    public void Dispose()
    {
        typesetter.Dispose();
        atlas.Dispose();
    }

    /// <summary>
    /// The three go together: a cached region would otherwise point at atlas space that has been
    /// given to something else.
    /// </summary>
    private void ForgetPaintings()
    {
        atlas.Clear();
        pictures.Forget();
        texts.Forget();
    }

    private void TakeOver()
    {
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // One unit is one pixel from the view's bottom left, which is what QuadBatch.ToPixels
        // yields.
        Rlgl.Ortho(0, view.Width, 0, view.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    private void DrawItem(int index)
    {
        CanvasItem item = items[index];
        // This cannot cut a run of renderers short, since the members of a run share one alpha.
        if (item.Alpha < FaintestAlpha) return;
        if (item.Source is Renderer) GatherScenery(index);
        if (item.Source is not Graphic graphic || graphic is HitArea) return;

        Color color = graphic.Shown.WithAlpha(graphic.Shown.A * item.Alpha);
        if (color.A < FaintestAlpha || IsFarOutside(graphic, item.Clip)) return;

        Clip(ClipInPixels(item));
        var placement = new Placement(graphic.Rect, item.Scale);
        batch.ToPixels = placement.ToPixels;
        if (graphic is Label label) texts.Draw(label, placement, color);
        else if (graphic is ImageView image) images.Draw(image, placement, color, RegionOf(image.Texture));
    }

    /// <summary>Rows that have scrolled away are skipped, with some room for the glow that reaches beyond them.</summary>
    private static bool IsFarOutside(Graphic graphic, Rect? mask)
    {
        const float Reach = 100;
        if (mask is not { } inside) return false;
        Rect area = graphic.Rect.WorldArea;
        return area.Max.Y + Reach < inside.Min.Y || area.Min.Y - Reach > inside.Max.Y;
    }

    /// <summary>
    /// Corners are rounded rather than the size, so clips that share an edge still share it: 10.4
    /// to 20.6 at scale 1 becomes 10 to 21.
    /// </summary>
    private static Rect? ClipInPixels(CanvasItem item) =>
        item.Clip is { } area
            ? Rect.FromCorners(Vector2.Round(area.Min * item.Scale), Vector2.Round(area.Max * item.Scale))
            : null;

    private AtlasRegion? RegionOf(Texture? texture) =>
        texture is null ? null : new(findTexture(texture).Id, Vector2.Zero, Vector2.One, new(texture.Width, texture.Height));

    /// <summary>Neighbouring renderers are drawn together, so that the parts of a model hide each other as they should.</summary>
    private void GatherScenery(int index)
    {
        CanvasItem item = items[index];
        scenery.Add((Renderer)item.Source);
        // Past the end the default item has no source, so the last renderer closes its run.
        CanvasItem next = index + 1 < items.Count ? items[index + 1] : default;
        if (next.Source is Renderer && (next.Alpha, next.Clip) == (item.Alpha, item.Clip)) return;

        Clip(ClipInPixels(item));
        QuadBatch.Flush();
        // Canvas units go to -1..1 across the view: at scale 2 in a view 1080 wide, x = 540 gives
        // 540 * 4 / 1080 - 1 = 1. The plane z = 0 lands at depth 0.5.
        Matrix4x4 canvasToClip = Matrix4x4.CreateScale(2 * item.Scale / view.Width, 2 * item.Scale / view.Height, 1 / DepthReach)
            * Matrix4x4.CreateTranslation(-1, -1, 0.5f);
        drawScenery(CollectionsMarshal.AsSpan(scenery), canvasToClip, item.Alpha);
        scenery.Clear();
        // Sets the state for quads again, whatever the drawer left. The scissor is not among it,
        // so the drawer must leave that as it found it.
        TakeOver();
    }

    private void Clip(Rect? pixels)
    {
        if (pixels == clip) return;
        QuadBatch.Flush();
        clip = pixels;
        if (pixels is { } area)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(view.X + (int)area.X, view.Y + (int)area.Y, (int)area.Width, (int)area.Height);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }
}
