using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Texts;

/// <summary>
/// A widget that keeps to one end of the line of reading, such as the back button where a line begins: it changes sides of
/// its parent while the language is written from right to left. A widget placed beside something on the screen has none of
/// this.
/// </summary>
public sealed class ReadingSide : Widget
{
    // Authored, so that a copy of a live widget knows it too.
    [Authored] private bool mirrored;

    // On creation rather than at the start: the screen that shows it may be clicked in the frame that shows it.
    protected override void OnCreate()
    {
        Localization.OnLanguageChangeEvent += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDestroy() => Localization.OnLanguageChangeEvent -= FollowLanguage;

    private void FollowLanguage()
    {
        if (mirrored == Localization.IsRightToLeft) return;

        mirrored = !mirrored;
        // About the parent's middle: the anchors and the pivot change ends, and the offset from them turns round.
        AnchoredRect rect = Rect;
        (float min, float max) = (rect.AnchorMin.X, rect.AnchorMax.X);
        rect.AnchorMin = rect.AnchorMin with { X = 1 - max };
        rect.AnchorMax = rect.AnchorMax with { X = 1 - min };
        rect.Pivot = rect.Pivot with { X = 1 - rect.Pivot.X };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -rect.AnchoredPosition.X };
    }
}
