using Zyrona.Engine.UI;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>The first visit to the map: gives two warp capsules, opens the second sector and offers to warp there.</summary>
public sealed class SectorMapTutorial : MapTutorial
{
    public const string UNLOCK_SECTOR_TEXT_KEY = "SectorMapTutorialTextUnlock";
    public const string WARP_SECTOR_TEXT_KEY = "SectorMapTutorialTextWarp";
    public const int WARP_CAPSULES_TUTORIAL_COST = 2;

    [Authored] internal SceneObject textParent = null!;
    [Authored] internal Label tutorialTextBox = null!;

    private WarpOptionsDisplay warpOptionDisplay = null!;

    /// <summary>
    /// It opens the sector and warps there, so it waits until a run has reached the sector and the coins cover its price.
    /// </summary>
    public static bool CanTeach(WarpSector sector) => sector.GetState() switch
    {
        WarpSector.State.Open => true,
        WarpSector.State.Buyable => sector.CanBuy(),
        _ => false,
    };

    public void StartTutorial(WarpOptionsDisplay display)
    {
        warpOptionDisplay = display;
        Begin(OnTutorialFirstClick);
        Say(UNLOCK_SECTOR_TEXT_KEY);
        sectorMapContent.DisableManualScrolling();

        Store.PlayerSaveData.WarpCapsules.AddAmount(WARP_CAPSULES_TUTORIAL_COST);
        Store.PlayerSaveData.CompleteTutorial(TutorialType.WarpSectorTutorial);
        Store.Save();
        RecordStep(GameAnalyticTags.UI_NAME_SECTOR_MAP_TUTORIAL_WARP_STEP_1);
    }

    private void OnTutorialFirstClick()
    {
        // A quick player has bought it already, as it flew past.
        bool isOpen = Store.PlayerSaveData.WarpSectorsData[SectorMapContent.TutorialSector].State == WarpSector.State.Open;
        if (!isOpen) warpOptionDisplay.BuyableOption.OnClick();
        OnNextClick(OnTutorialSecondClick);
        Say(WARP_SECTOR_TEXT_KEY);
        sectorMapContent.WarpSectorBought(SectorMapContent.TutorialSector);
        sectorMapContent.DisableManualScrolling();
        RecordStep(GameAnalyticTags.UI_NAME_SECTOR_MAP_TUTORIAL_WARP_STEP_2);
    }

    private void OnTutorialSecondClick()
    {
        // Before the alert opens, since an alert leaves the back key as it found it.
        End();
        sectorMapContent.EnableManualScrolling();
        warpOptionDisplay.AvailableOption.OnClick();
    }

    private void Say(string key)
    {
        PopUp(textParent);
        tutorialTextBox.Text = key.Localize();
    }
}
