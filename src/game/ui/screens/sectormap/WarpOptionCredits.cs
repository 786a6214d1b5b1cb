/*
 * Creates the maple indicator for one sector and decides whether it and its line are visible.
 * Setup sets the tier and works out the visibility, which is worked out again whenever a tutorial
 * is completed. To hear of that, the component subscribes to the current save record and moves its
 * subscription when player data is loaded.
 */
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>Holds a sector's maple indicator, which appears once credits are unlocked and the sector has been reached.</summary>
public sealed class WarpOptionCredits : Component
{
    [Authored] internal SceneObject line = null!;
    [Authored] internal SceneObject detectedContainer = null!;
    [Authored] internal DetectedVisualization maplePrefab = null!;

    private int sectorTier;
    private DetectedVisualization? cachedMapleInstance;
    private PlayerSaveData? playerSaveData;
    private ServiceReference<MapleSpawningService> mapleSpawningService;
    private ServiceReference<WarpSectorService> warpSectorService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public void Setup(int tier)
    {
        sectorTier = tier;
        // Copied on the first Setup and reused afterwards, so repeated refreshes do not pile up
        // indicators.
        cachedMapleInstance ??= maplePrefab.SceneObject.Copy(detectedContainer.Transform).Get<DetectedVisualization>();
        cachedMapleInstance.Setup(detectedContainer.Transform, tier);
        UpdateVisibility();
    }

    public void UpdateVisibility()
    {
        // A sector that can be bought but is not open yet also qualifies, since only the Locked
        // state hides the indicator.
        bool visible = mapleSpawningService.Reference.IsCreditSystemUnlocked
            && warpSectorService.Reference.GetWarpSector(sectorTier - 1).GetState() != WarpSector.State.Locked;
        line.SetActive(visible);
        detectedContainer.SetActive(visible);
    }

    protected override void OnCreate()
    {
        playerSaveDataService.Reference.OnPlayerDataLoaded += FollowLiveRecord;
        FollowLiveRecord();
    }

    protected override void OnDestroy()
    {
        // With no cached service there is nothing to unsubscribe from, and the step is skipped.
        playerSaveDataService.CachedReference?.OnPlayerDataLoaded -= FollowLiveRecord;
        playerSaveData?.TutorialCompletedEvent -= OnTutorialCompleted;
    }

    private void FollowLiveRecord()
    {
        // Leaves the earlier record before joining the current one. Even if both are the same
        // object, only one subscription remains.
        playerSaveData?.TutorialCompletedEvent -= OnTutorialCompleted;
        playerSaveData = playerSaveDataService.Reference.PlayerSaveData;
        playerSaveData.TutorialCompletedEvent += OnTutorialCompleted;
    }

    /// <summary>
    /// The type of tutorial is ignored, because the visibility is worked out afresh from the
    /// services.
    /// </summary>
    private void OnTutorialCompleted(PlayerSaveData record, TutorialType tutorial) => UpdateVisibility();
}
