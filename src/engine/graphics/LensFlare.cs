namespace Zyrona.Engine.Graphics;

/// <summary>A glint over everything near it. It is <see cref="SpriteRenderer.Size"/> large at a brightness of 1.</summary>
public sealed class LensFlare : SpriteRenderer
{
    public LensFlare() => (Shape, Queue) = (EffectShape.Flare, RenderQueue.OverModels);

    [Authored] public float Brightness { get; set; } = 1;

    // The light that it gives goes with its area.
    private protected override float Magnification => MathF.Sqrt(MathF.Max(Brightness, 0));
}
