using Zyrona.Game.Core.Routines;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Content.Skies;

/// <summary>Brings a galaxy's rocks and fog with it.</summary>
internal sealed class GalaxyScenery : Component
{
    [Authored] internal DriftingRocks rocks = null!;
    [Authored] internal ChangeRenderSettings air = null!;
    [Authored] internal GameTheme theme;
    [Authored] internal int rockCount;

    protected override void OnEnable()
    {
        rocks.Show(theme, rockCount);

        // A warp shows its galaxy before the map closes, and the map then puts back the fog that it found.
        Routine.WaitForNumberOfFrames(this, 1, RenewAir);
    }

    protected override void OnDisable() => rocks.Hide();

    private void RenewAir()
    {
        air.Enabled = false;
        air.Enabled = true;
    }
}
