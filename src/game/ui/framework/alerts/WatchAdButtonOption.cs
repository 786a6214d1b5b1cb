using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.UI.Framework.Alerts;

/// <summary>The alert's video button. Its look is fixed, and it moves for as long as it can be clicked.</summary>
public sealed class WatchAdButtonOption : ButtonOption
{
    /// <summary>Left out, they are collected from the button.</summary>
    [Authored] internal PlayAnimationUnscaled[]? animations;

    private PlayAnimationUnscaled[] Animations =>
        animations ??= SceneObject.FindAllInChildren<PlayAnimationUnscaled>(includeInactive: true);

    public override void SetButtonLabel(string? targetLabel)
    {
    }

    public override void Disable()
    {
        base.Disable();
        foreach (PlayAnimationUnscaled animation in Animations) animation.Stop();
    }

    public override void Enable()
    {
        base.Enable();
        foreach (PlayAnimationUnscaled animation in Animations) animation.Play();
    }
}
