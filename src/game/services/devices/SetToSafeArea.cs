/*
 * Anchors the widget's rectangle to the safe area as fractions of the view, recomputing only on a
 * frame where the area in pixels has changed.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.Services.Devices;

/// <summary>Keeps its rectangle anchored to the safe area.</summary>
public sealed class SetToSafeArea : Widget
{
    private Rect lastSafeArea;

    protected override void Update()
    {
        if (SafeArea.GetRect() == lastSafeArea) return;
        lastSafeArea = SafeArea.GetRect();

        Rect area = SafeArea.GetNormalisedRect();
        Rect.AnchorMin = new(area.X, area.Y);
        Rect.AnchorMax = new(area.X + area.Width, area.Y + area.Height);
    }
}
