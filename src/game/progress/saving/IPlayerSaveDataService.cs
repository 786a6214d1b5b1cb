namespace Zyrona.Game.Progress.Saving;

public enum PlayerSaveDataStatus
{
    None = 0,
    Loaded = 1,
    NewlyCreated = 2,
}

/// <summary>Keeps the one live record and its stored copy.</summary>
public interface IPlayerSaveDataService
{
    delegate void VoidDelegate();

    /// <summary>The live record has been replaced: read again whatever was taken from it.</summary>
    event Action? OnPlayerDataLoaded;

    /// <summary>A load found nothing usable and started a new player.</summary>
    event VoidDelegate? OnNewPlayerDataCreatedEvent;

    /// <summary>How the last load ended.</summary>
    PlayerSaveDataStatus Status { get; }

    /// <summary>Loaded at first use.</summary>
    PlayerSaveData PlayerSaveData { get; }

    void Load();

    void Save();

    /// <summary>Makes a record from elsewhere the live one, without saving it.</summary>
    void SetPlayerData(PlayerSaveData record);

    /// <summary>Starts over as a new player and saves, without telling anyone.</summary>
    void ResetPlayerData();
}
