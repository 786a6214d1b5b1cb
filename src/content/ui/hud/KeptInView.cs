using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Hud;

/// <summary>Nudges a floating message back from the sides of the view and from under the score, so that it can be read.</summary>
internal sealed class KeptInView : Widget
{
    private const float TopBand = 270;

    [Authored] internal Label[] lines = [];

    protected override void LateUpdate()
    {
        if (Transform.Parent is not AnchoredRect { Area: var view }) return;

        float width = 0;
        foreach (Label line in lines) width = MathF.Max(width, line.Arrange().Extent.X * line.Transform.WorldScale.X);

        float room = MathF.Max((view.Width - width) / 2 - Sizes.Tight, 0);
        Vector2 place = Rect.AnchoredPosition;
        Rect.AnchoredPosition = new(Scalar.Clamp(place.X, -room, room), MathF.Min(place.Y, view.Max.Y - TopBand));
    }
}
