using Zyrona.Engine.Animation;
using Zyrona.Engine.Audio;
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>An option of a sector that a run has reached. It can arrive with a flourish, and has the credits indicator.</summary>
public abstract class WarpOptionReached : WarpOption
{
    /// <summary>Plays when it is enabled, as the sound does.</summary>
    [Authored] internal ClipPlayer reachedAnimation = null!;

    [Authored] internal AudioSource reachedAudio = null!;

    private WarpOptionCredits WarpOptionCredits =>
        field ??= Transform.Parent!.Parent!.SceneObject.FindInChildren<WarpOptionCredits>(includeInactive: true)!;

    public override void Setup(WarpSector sector, int tier, SectorMapContent content)
    {
        base.Setup(sector, tier, content);
        WarpOptionCredits.Setup(tier);
    }

    public override void Activate(bool animate)
    {
        base.Activate(animate);
        if (animate) reachedAnimation.Enabled = reachedAudio.Enabled = true;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        reachedAnimation.Enabled = reachedAudio.Enabled = false;
        // A flourish that was cut short would otherwise leave the button half grown.
        reachedAnimation.Hold(time: reachedAnimation.FindState()!.Length);
    }
}
