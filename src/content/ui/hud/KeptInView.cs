using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Hud;

/// <summary>
/// Nudges a floating message back from the sides of the view and from under the score, and down from under a message that
/// stands firm, so that it can be read.
/// </summary>
internal sealed class KeptInView : Widget
{
    private const float TopBand = 270;

    [Authored] internal Label[] lines = [];

    /// <summary>
    /// The others make way for it. A milestone stands in the middle of the field, and often comes with the last kill of a wave,
    /// whose score would otherwise be written across it.
    /// </summary>
    [Authored] internal bool standsFirm;

    protected override void LateUpdate()
    {
        if (Transform.Parent is not AnchoredRect { Area: var view } parent) return;

        float width = Width();
        float room = MathF.Max((view.Width - width) / 2 - Sizes.Tight, 0);
        Vector2 place = Rect.AnchoredPosition;
        float highest = view.Max.Y - TopBand;
        place = new(Scalar.Clamp(place.X, -room, room), MathF.Min(place.Y, highest));
        if (!standsFirm) place.Y = ClearOfTheFirm(parent, place, width, highest);
        Rect.AnchoredPosition = place;
    }

    /// <summary>Steps to the nearer side of a firm message that it would cover, unless that is under the score.</summary>
    private float ClearOfTheFirm(AnchoredRect parent, Vector2 place, float width, float highest)
    {
        (float below, float above) = Band();
        foreach (Transform sibling in parent.Children)
        {
            if (sibling == Transform || !sibling.SceneObject.IsActive) continue;
            if (sibling.SceneObject.Find<KeptInView>() is not { standsFirm: true } firm) continue;

            Vector2 there = firm.Rect.AnchoredPosition;
            (float firmBelow, float firmAbove) = firm.Band();
            bool across = MathF.Abs(there.X - place.X) < (width + firm.Width()) / 2;
            bool level = place.Y + below < there.Y + firmAbove && place.Y + above > there.Y + firmBelow;
            if (!across || !level) continue;

            float up = there.Y + firmAbove - below + Sizes.Tight;
            bool nearerAbove = place.Y + (below + above) / 2 > there.Y + (firmBelow + firmAbove) / 2;
            place.Y = nearerAbove && up <= highest ? up : there.Y + firmBelow - above - Sizes.Tight;
        }

        return place.Y;
    }

    private float Width()
    {
        float width = 0;
        foreach (Label line in lines) width = MathF.Max(width, line.Arrange().Extent.X * line.Transform.WorldScale.X);
        return width;
    }

    /// <summary>The lowest and highest edges of the lines' boxes, from the message's place.</summary>
    private (float Below, float Above) Band()
    {
        (float below, float above) = (0f, 0f);
        float scale = Transform.LocalScale.Y;
        foreach (Label line in lines)
        {
            float middle = line.Transform.LocalPosition.Y * scale;
            float half = line.Rect.Size.Y * line.Transform.WorldScale.Y / 2;
            (below, above) = (MathF.Min(below, middle - half), MathF.Max(above, middle + half));
        }

        return (below, above);
    }
}
