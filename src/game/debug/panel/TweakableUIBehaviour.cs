using Zyrona.Engine.UI;

namespace Zyrona.Game.Debug.Panel;

/// <summary>Lets a row of the panel be indented without moving its value.</summary>
public sealed class TweakableUIBehaviour : Component
{
    [Authored] internal Layout layoutGroup = null!;
    [Authored] internal LayoutHint? labelLayoutElement;

    /// <summary>Receives the rows of a sub-section.</summary>
    [Authored] internal SceneObject? contentsGameObject;

    private (float LeftPadding, float MinWidth, float? PreferredWidth)? defaults;

    public void SetIndent(int indent)
    {
        var (leftPadding, minWidth, preferredWidth) =
            defaults ??= (layoutGroup.Padding.Left, labelLayoutElement?.MinWidth ?? 0, labelLayoutElement?.Width);
        layoutGroup.Padding = layoutGroup.Padding with { Left = leftPadding + indent };
        labelLayoutElement?.MinWidth = minWidth - indent;
        labelLayoutElement?.Width = preferredWidth - indent;
    }
}
