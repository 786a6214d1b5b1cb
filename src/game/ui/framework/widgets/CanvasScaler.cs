using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Framework.Widgets;

/// <summary>Scales a canvas so that its reference layout fits inside a screen of any shape.</summary>
public sealed class CanvasScaler : CanvasScaling
{
    public override float ScaleFor(Vector2 viewSize) => Fit(viewSize, ReferenceSize);
}
