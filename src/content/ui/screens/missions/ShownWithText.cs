using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Screens.Missions;

/// <summary>Shows a label's dressing only while the label has something to say.</summary>
internal sealed class ShownWithText : Component
{
    [Authored] internal Label label = null!;
    [Authored] internal WidgetGroup dressing = null!;

    protected override void LateUpdate() => dressing.Alpha = label.Text.Length > 0 ? 1 : 0;
}
