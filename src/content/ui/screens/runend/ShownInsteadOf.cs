using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Screens.RunEnd;

/// <summary>A group that is drawn only if none of the other objects is on at the moment that it appears.</summary>
internal sealed class ShownInsteadOf : Component
{
    [Authored] internal SceneObject[] others = [];

    protected override void OnEnable() => SceneObject.Get<WidgetGroup>().Alpha = others.Any(other => other.IsActiveSelf) ? 0 : 1;
}
