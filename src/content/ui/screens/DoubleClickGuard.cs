using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Screens;

/// <summary>
/// Lets clicks through for a moment after its button appears. A price often turns up exactly where the last click fell, and
/// the second half of a double click must not pay it.
/// </summary>
internal sealed class DoubleClickGuard : Component
{
    private const float Seconds = 0.45f;

    private float shownAt;

    private Graphic Face => field ??= SceneObject.Get<Button>().Face!;

    protected override void OnEnable() => (shownAt, Face.TakesPointer) = (Time.Real, false);

    protected override void Update() => Face.TakesPointer = Time.Real - shownAt >= Seconds;
}
