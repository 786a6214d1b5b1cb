using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>
/// Widens its camera's vertical angle on a view narrower than 9:16, so that the sides of the field stay in sight.
/// </summary>
public sealed class AspectRatioFov : Component
{
    [Authored] internal float fieldOfView = 60;
    [Authored] internal float swapAspectRatio = 0.5625f;

    /// <summary>The vertical angle, in degrees, for a view of this size.</summary>
    public float AngleFor(Vector2 viewSize)
    {
        // A pixel of slack: a window's whole pixels rarely make exactly 9:16, and that must not change the field.
        if (viewSize.X + 1 >= swapAspectRatio * viewSize.Y) return fieldOfView;

        float halfWidth = swapAspectRatio * MathF.Tan(fieldOfView / 2 * Scalar.DegreesToRadians);
        return 2 * MathF.Atan(viewSize.Y / viewSize.X * halfWidth) * Scalar.RadiansToDegrees;
    }

    protected override void OnStart() => SceneObject.Get<Camera>().FieldOfView = AngleFor(View.Size);
}
