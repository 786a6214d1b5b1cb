/*
 * Offers a single pop-up on the sector map once the warp sector tutorial is completed and this one
 * is not. StartTutorial opens it and hands HideTutorial to Begin; HideTutorial closes it and shows
 * the map again.
 */
using Zyrona.Game.Progress;
using Zyrona.Game.Services.Analytics;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>The second visit to the map: introduces maples, and with that unlocks credits.</summary>
public sealed class CreditsTutorial : MapTutorial
{
    [Authored] internal SceneObject firstPart = null!;
    [Authored] internal SectorMapScreen sectorMapScreen = null!;

    public bool IsTutorialAvailable() =>
        Store.PlayerSaveData.IsWarpSectorTutorialCompleted()
        && !Store.PlayerSaveData.IsTutorialCompleted(TutorialType.CreditsTutorial);

    public void StartTutorial()
    {
        Begin(HideTutorial);
        Store.PlayerSaveData.ClaimInitialCreditsIfNecessary();
        // Marked as completed on opening, not on closing, so IsTutorialAvailable is already false
        // while the pop-up is up.
        Store.PlayerSaveData.CompleteTutorial(TutorialType.CreditsTutorial);
        PopUp(firstPart);
        RecordStep(GameAnalyticTags.UI_NAME_SECTOR_MAP_TUTORIAL_CREDIT_STEP_1);
    }

    public void HideTutorial()
    {
        End();
        firstPart.SetActive(false);
        sectorMapScreen.Show();
        sectorMapContent.Show();
    }
}
