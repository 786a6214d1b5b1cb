using Zyrona.Engine.Hosting;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Statistics;

namespace Zyrona.Game.UI.Hud;

/// <summary>Tells whether the player has yet to reach the second sector. Until then the menu offers only a run.</summary>
public sealed class FirstPlayChecker
{
    public const string SkipFtuxFlowKey = "Debugging/Skip FTUX Flow";

    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<WarpSectorService> warpSectorService;

    /// <summary>A developer's switch; release builds ignore it.</summary>
    public static bool SkipFtuxFlow
    {
        get => Preferences.GetInt(SkipFtuxFlowKey) == 1;
        set => Preferences.SetInt(SkipFtuxFlowKey, value ? 1 : 0);
    }

    public bool IsInFirstPlayFlow() =>
        !(Device.IsDebugBuild && SkipFtuxFlow)
        && achievementsController.Reference.AchievementData.MaximumSectorReached <= 1
        && warpSectorService.Reference.GetReachedSector() <= 0;
}
