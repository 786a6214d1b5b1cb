/*
 * Advances the angle by the frame time and sets the anchored position afresh from angle and
 * radius; at 4 degrees per second a full turn takes 90 seconds.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>Carries a widget slowly round the middle of its parent.</summary>
internal sealed class MoonOrbit : Component
{
    private const float DegreesPerSecond = 4;

    [Authored] internal float radius;
    [Authored] internal float degrees;

    protected override void Update()
    {
        degrees += DegreesPerSecond * Time.Delta;
        (float sine, float cosine) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        SceneObject.Rect.AnchoredPosition = new Vector2(cosine, sine) * radius;
    }
}
