using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>
/// Keeps an orthographic camera in scale with a canvas: a view taller than the reference sees more, not larger.
/// </summary>
public sealed class ScaleOrthographicSizeWithCanvas : Component
{
    [Authored] internal Camera? orthographicCamera;
    [Authored] internal float baseSize = 100;
    [Authored] internal CanvasScaling? canvasScaler;

    protected override void Update()
    {
        if (!orthographicCamera.IsAlive() || !canvasScaler.IsAlive()) return;

        float referenceHeight = View.Width / canvasScaler.ReferenceSize.X * canvasScaler.ReferenceSize.Y;
        orthographicCamera.OrthographicSize = baseSize * MathF.Max(1, View.Height / referenceHeight);
    }
}
