/*
 * Shows one of two notes to match a toggle, reading its state in every LateUpdate, so the notes
 * follow it however it was changed.
 */
using Zyrona.Game.UI.Framework.Widgets;

namespace Zyrona.Content.UI.Screens.Options;

/// <summary>Explains whichever way of steering is chosen.</summary>
internal sealed class SteeringNotes : Component
{
    [Authored] internal Toggle steering = null!;
    [Authored] internal SceneObject direct = null!;
    [Authored] internal SceneObject relative = null!;

    protected override void LateUpdate()
    {
        direct.SetActive(!steering.IsToggled);
        relative.SetActive(steering.IsToggled);
    }
}
