using Zyrona.Engine.UI;
using Zyrona.Game.UI.Hud;

namespace Zyrona.Content.UI.Hud;

/// <summary>Fades out what would otherwise stand frozen behind the pause view's texts.</summary>
internal sealed class HiddenWhilePaused : Component
{
    private const float Seconds = 0.12f;

    [Authored] internal PauseController pause = null!;
    [Authored] internal WidgetGroup group = null!;

    protected override void Update() =>
        group.Alpha = Scalar.MoveTowards(group.Alpha, pause.pauseRoot.IsActive ? 0 : 1, Time.RealDelta / Seconds);
}
