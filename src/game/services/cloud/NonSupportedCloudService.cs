/*
 * Mimics a cloud by writing each save to the log. Once the menu is reached, ConnectToCloud offers
 * the sample if the record names another device.
 */
using Zyrona.Game.Core.Json;
using Zyrona.Game.Services.Devices;

namespace Zyrona.Game.Services.Cloud;

/// <summary>For a platform without saved games: offers a built-in sample once, and "uploads" to the log.</summary>
public sealed class NonSupportedCloudService : CloudService
{
    private const string SamplePayload = """
        {
            "playerSaveData": { "coins": { "amount": 1250 }, "warpCapsules": { "amount": 6 }, "totalPlayedTime": "00:42:00" },
            "achievementData": { "gamesPlayed": 12, "maximumSectorReached": 2 }
        }
        """;

    public NonSupportedCloudService() => OnceInMenu(ConnectToCloud);

    public override bool IsCloudSavingActive => IsInternetConnectionActive;

    public override bool SaveGame()
    {
        // Called for its stamps of time and device; its verdict on uploading is ignored.
        base.SaveGame();
        // The record carries the device identifier, so it is masked before the text reaches the
        // log.
        Log.Info($"SAVED JSON: {JsonWrapper.ToJson(CloudSavedData.FromLocalPlayer(), pretty: false)}".Replace(
            Identifiers.DeviceUniqueIdentifier, "(this device)", StringComparison.Ordinal));
        return true;
    }

    public override void ConnectToCloud()
    {
        if (CloudSavedData.Parse(SamplePayload) is not { } sample) return;

        if (Record.LastUsedDeviceId != Identifiers.DeviceUniqueIdentifier)
        {
            // Written before the offer, so that a second connect finds a match and does not ask
            // again.
            Record.SetLastUsedDeviceId(Identifiers.DeviceUniqueIdentifier);
            ShowRestoreOptions(sample);
        }

        LastSyncDateTime = Clock.Now;
    }

    public override void ReconnectToCloud()
    {
    }
}
