using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Audio;

namespace Zyrona.Content.UI.Kit;

/// <summary>Ticks when the pointer is moved onto a control that would answer it.</summary>
internal sealed class HoverSound : Component
{
    [Authored] internal Control control = null!;
    [Authored] internal AudioContext sound = null!;

    private bool wasHovered;

    protected override void LateUpdate()
    {
        // Not when the control came to a resting pointer, as on a new screen or in a scrolling list.
        bool entered = control.IsHovered && !wasHovered && Input.PointerDelta != Vector2.Zero;
        if (entered && !Input.PointerHeld && control.IsUsable) sound.Play();
        wasHovered = control.IsHovered;
    }
}
