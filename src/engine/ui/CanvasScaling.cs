namespace Zyrona.Engine.UI;

/// <summary>Beside a <see cref="Canvas"/>, decides how many pixels one of its units takes.</summary>
public class CanvasScaling : Component
{
    public static Vector2 Standard => new(1080, 1920);

    [Authored] public Vector2 ReferenceSize { get; set; } = Standard;

    public static float Fit(Vector2 viewSize, Vector2 referenceSize) =>
        MathF.Min(viewSize.X / referenceSize.X, viewSize.Y / referenceSize.Y);

    public virtual float ScaleFor(Vector2 viewSize) => Fit(viewSize, ReferenceSize);
}
