using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>Fades and grows a widget in each time it is shown, also while the game is paused.</summary>
internal sealed class Entrance : Component
{
    private const float Seconds = 0.24f;

    [Authored] internal WidgetGroup group = null!;
    [Authored] internal float delay;
    [Authored] internal float fromScale = 1;

    private float progress;

    protected override void OnEnable()
    {
        progress = -delay / Seconds;
        Show();
    }

    protected override void Update()
    {
        if (progress >= 1) return;
        // A screen's first frame is a long one, and must not swallow the motion.
        progress += MathF.Min(Time.RealDelta, 1 / 30f) / Seconds;
        Show();
    }

    private void Show()
    {
        float eased = 1 - MathF.Pow(1 - Scalar.Clamp01(progress), 3);
        group.Alpha = eased;
        if (fromScale != 1) Transform.LocalScale = new(Scalar.Lerp(fromScale, 1, eased));
    }
}
