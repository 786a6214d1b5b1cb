using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Hud;

/// <summary>
/// Nudges a floating message back from the sides of the view and from under the score, and clear of a message that stands
/// firm or that was there first, so that it can be read.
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

    // Kills in one burst put their points in the same place: the later ones step aside, a few times over at most.
    private const int MostSteps = 4;

    private int shownInFrame;

    protected override void OnEnable() => shownInFrame = Time.FrameCount;

    protected override void LateUpdate()
    {
        if (Transform.Parent is not AnchoredRect { Area: var view } parent) return;

        float width = Width();
        float room = MathF.Max((view.Width - width) / 2 - Sizes.Tight, 0);
        Vector2 place = Rect.AnchoredPosition;
        float highest = view.Max.Y - TopBand;
        place = new(Scalar.Clamp(place.X, -room, room), MathF.Min(place.Y, highest));
        if (!standsFirm) place.Y = ClearOfOthers(parent, place, width, highest);
        Rect.AnchoredPosition = place;
    }

    /// <summary>
    /// Steps to the nearer side of each message in its way, unless that is under the score: one that stands firm, or one that was
    /// shown before it.
    /// </summary>
    private float ClearOfOthers(AnchoredRect parent, Vector2 place, float width, float highest)
    {
        (float below, float above) = Band();
        for (int step = 0; step < MostSteps; step++)
        {
            bool moved = false;
            foreach (Transform sibling in parent.Children)
            {
                if (sibling == Transform || !sibling.SceneObject.IsActive) continue;
                if (sibling.SceneObject.Find<KeptInView>() is not { } other || !other.IsInTheWayOf(this)) continue;

                Vector2 there = other.Rect.AnchoredPosition;
                (float otherBelow, float otherAbove) = other.Band();
                bool across = MathF.Abs(there.X - place.X) < (width + other.Width()) / 2;
                bool level = place.Y + below < there.Y + otherAbove && place.Y + above > there.Y + otherBelow;
                if (!across || !level) continue;

                float up = there.Y + otherAbove - below + Sizes.Tight;
                bool nearerAbove = place.Y + (below + above) / 2 > there.Y + (otherBelow + otherAbove) / 2;
                place.Y = nearerAbove && up <= highest ? up : there.Y + otherBelow - above - Sizes.Tight;
                moved = true;
            }

            if (!moved) break;
        }

        return place.Y;
    }

    private bool IsInTheWayOf(KeptInView later) =>
        standsFirm || shownInFrame < later.shownInFrame ||
        (shownInFrame == later.shownInFrame && Transform.SiblingIndex < later.Transform.SiblingIndex);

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
