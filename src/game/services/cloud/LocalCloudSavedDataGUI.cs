/*
 * Lets the player keep this device's progress: once the inherited question is confirmed,
 * ChooseNewGame clears the cloud data, and the live record stays in place and is saved.
 */
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.Services.Cloud;

/// <summary>The card of the progress on this device.</summary>
public sealed class LocalCloudSavedDataGUI : BaseCloudSavedDataGUI
{
    public override void OnSelectAction() => AskToConfirm(
        "RestoreSavedOverwriteCloudTitle",
        "RestoreSavedOverwriteMessage",
        (UI_NAME_CLOUD_RESTORE_LOCAL_SELECT, UI_NAME_CLOUD_RESTORE_LOCAL_CONFIRM, UI_NAME_CLOUD_RESTORE_LOCAL_CANCEL),
        static (cloud, data) => cloud.ChooseNewGame(data));
}
