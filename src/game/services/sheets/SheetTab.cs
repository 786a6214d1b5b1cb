/*
 * Switches a tab's light and page together, and puts the page back to its starting scroll position
 * whenever it is selected.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.Services.Sheets;

/// <summary>A tab's button and the list behind it.</summary>
public sealed class SheetTab : Component
{
    [Authored] internal Button button = null!;
    [Authored] internal SceneObject light = null!;
    [Authored] internal ScrollView page = null!;

    public void SetSelected(bool selected)
    {
        light.SetActive(selected);
        page.SceneObject.SetActive(selected);
        if (!selected) return;

        // The page has only just been activated, so its layout is updated before the position is
        // set.
        Canvases.UpdateLayout();
        page.Position = 1;
    }
}
