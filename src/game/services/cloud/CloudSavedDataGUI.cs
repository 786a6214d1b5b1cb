/*
 * Lets the player take the cloud's progress: once the inherited question is confirmed,
 * ChooseLoadGame replaces the local record and statistics with this copy and saves them.
 */
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.Services.Cloud;

/// <summary>The card of the progress in the cloud.</summary>
public sealed class CloudSavedDataGUI : BaseCloudSavedDataGUI
{
    public override void OnSelectAction() => AskToConfirm(
        "RestoreSavedOverwriteLocalTitle",
        "RestoreFromTheCloudMessage",
        (UI_NAME_CLOUD_RESTORE_CLOUD_SELECT, UI_NAME_CLOUD_RESTORE_CLOUD_CONFIRM, UI_NAME_CLOUD_RESTORE_CLOUD_CANCEL),
        static (cloud, data) => cloud.ChooseLoadGame(data));
}
