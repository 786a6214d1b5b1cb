using System.Text.Json;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Statistics;

namespace Zyrona.Game.Services.Cloud;

/// <summary>What the cloud slot holds: the player's record and lifetime statistics.</summary>
public sealed class CloudSavedData
{
    public PlayerSaveData PlayerSaveData { get; private set; } = null!;

    public AchievementData AchievementData { get; private set; } = null!;

    /// <summary>Refers to the live objects; it does not copy them.</summary>
    public static CloudSavedData FromLocalPlayer()
    {
        var payload = new CloudSavedData();
        payload.SetPlayerData(ServiceLocator.Get<IPlayerSaveDataService>().PlayerSaveData);
        payload.SetAchievementsData(ServiceLocator.Get<AchievementsController>().AchievementData);
        return payload;
    }

    /// <summary>Null unless the text is a whole payload.</summary>
    public static CloudSavedData? Parse(string json)
    {
        CloudSavedData? payload = null;
        try
        {
            bool read = JsonWrapper.FromJson(json, ref payload, "The cloud's copy is not used, and the next upload replaces it.");
            return read && payload is { PlayerSaveData: not null, AchievementData: not null } ? payload : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void SetPlayerData(PlayerSaveData data) => PlayerSaveData = data;

    public void SetAchievementsData(AchievementData data) => AchievementData = data;
}
