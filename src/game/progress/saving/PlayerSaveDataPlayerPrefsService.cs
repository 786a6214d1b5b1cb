using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Debug;
using Zyrona.Game.Services.Devices;

namespace Zyrona.Game.Progress.Saving;

/// <summary>
/// Keeps the record, encrypted, in the preferences. It saves by itself after a load, in the background and at quit.
/// </summary>
[TweakableClass]
public sealed class PlayerSaveDataPlayerPrefsService : IPlayerSaveDataService
{
    public const string PLAYER_PREF_SAVE_KEY = "PLAYER_DATA_KEY";

    /// <summary>Followed by a number from 1: the entries that could not be read in full, oldest first.</summary>
    public const string BACKUP_KEY_PREFIX = PLAYER_PREF_SAVE_KEY + "_BACKUP_";

    private const int NewPlayerCoins = 300;

    private const string PartialReadOutcome =
        "The progress is used as far as it could be read, and the entry as it was stored is kept beside it.";

    private readonly CipherSettings cipher = CipherSettings.Load();
    private readonly Dictionary<string, IDataEncryptor> encryptors = [];

    private ServiceReference<ApplicationServices> applicationServices;
    private ServiceReference<ITweakPanelService> tweakPanelService;
    private PlayerSaveData? playerSaveData;

    public PlayerSaveDataPlayerPrefsService()
    {
        applicationServices.WaitForInstance(application =>
        {
            application.OnApplicationPauseEvent += OnApplicationPause;
            application.OnApplicationQuitEvent += Save;
        });
        tweakPanelService.WaitForInstance(panel => panel.RegisterTweakableObject(this));
    }

    public event Action? OnPlayerDataLoaded;

    public event IPlayerSaveDataService.VoidDelegate? OnNewPlayerDataCreatedEvent;

    public PlayerSaveDataStatus Status { get; private set; }

    public PlayerSaveData PlayerSaveData
    {
        get
        {
            if (playerSaveData is null) Load();
            return playerSaveData!;
        }
    }

    private string ENCRYPT_KEY => cipher.EncryptKey;

    private IDataEncryptor DataEncryptor => EncryptorFor(Identifiers.DeviceUniqueIdentifier);

    /// <summary>Earlier versions keyed the record by the device's name.</summary>
    private IDataEncryptor OldDataEncryptor => field ??= new AESDataEncryptor(ENCRYPT_KEY + Device.Name, cipher);

    public void Load()
    {
        PlayerSaveData? stored = Preferences.Has(PLAYER_PREF_SAVE_KEY)
            ? LoadPlayerSaveDataFromPlayerPrefs()
            : LoadFromOtherCopy("holds no progress, where its other copy does");
        playerSaveData = stored ?? CreateNewPlayer();
        if (playerSaveData.ClaimInitialCreditsIfNecessary()) Save();

        if (stored is null)
        {
            Status = PlayerSaveDataStatus.NewlyCreated;
            OnNewPlayerDataCreatedEvent?.Invoke();
        }
        else
        {
            Status = PlayerSaveDataStatus.Loaded;
            ConvertLegacyTutorial(stored);
        }

        SetPlayerData(playerSaveData);
        Save();
    }

    public void Save()
    {
        // A record that cannot be written has been logged, and must not replace the last one that could.
        if (JsonWrapper.ToJson(PlayerSaveData, pretty: true) is not { } json) return;

        Preferences.SetString(PLAYER_PREF_SAVE_KEY, DataEncryptor.EncryptString(json));
        Preferences.Save();
    }

    public void SetPlayerData(PlayerSaveData record)
    {
        playerSaveData = record;
        record.Initialize();
        OnPlayerDataLoaded?.Invoke();
    }

    public void ResetPlayerData()
    {
        playerSaveData = CreateNewPlayer();
        Save();
    }

    private static PlayerSaveData CreateNewPlayer()
    {
        var record = new PlayerSaveData();
        record.Coins.AddAmount(NewPlayerCoins);
        return record;
    }

    /// <param name="record">Left as it is when the text does not open, and holds what could be read after a partial read.</param>
    private static bool TryToLoadSaveData(string entry, IDataEncryptor encryptor, ref PlayerSaveData? record)
    {
        try
        {
            string json = encryptor.DecryptString(entry);
            record = null;
            return JsonWrapper.FromJson(json, ref record, PartialReadOutcome) && record is not null;
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or DecoderFallbackException or JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps the entry, of whatever kind it is, under the next free backup key. The preferences are written whole, so the copy
    /// is on the disk no later than whatever replaces the entry.
    /// </summary>
    private static void BackUp()
    {
        int number = 1;
        while (Preferences.Has(BACKUP_KEY_PREFIX + number)) number++;
        Preferences.Move(PLAYER_PREF_SAVE_KEY, BACKUP_KEY_PREFIX + number);
    }

    private PlayerSaveData? LoadPlayerSaveDataFromPlayerPrefs()
    {
        string entry = Preferences.GetString(PLAYER_PREF_SAVE_KEY);
        PlayerSaveData? record = null;
        if (TryToLoadSaveData(entry, OldDataEncryptor, ref record)) return record;

        Log.Info("<color=cyan>Could not load player data from player prefs using the old encryptor. "
            + "Will try again with the new one.</color>");
        if (TryWithEveryIdentifier(entry, ref record)) return record;

        if (record is null)
        {
            if (LoadFromOtherCopy("holds progress that does not open here") is { } copy) return copy;

            Log.Warning("<color=cyan>Could not load player data from player prefs using the new encryptor either. "
                + "Creating new player save data.</color>");
        }

        // A record read in part has been reported as such, and is used as far as it goes.
        BackUp();
        record ??= FindBackupThatOpens();

        // The cloud's copy may well be the better one, so the player is asked before this one replaces it.
        record?.SetHasSyncedWithCloud(false);
        return record;
    }

    /// <summary>
    /// The device's identifier first, then the one that the identity's other copy holds. That one is taken for good where it
    /// opens the entry, so that the record is saved, and the cloud knows the device, as before.
    /// </summary>
    /// <param name="record">Holds what could be read when the entry opened but was read in part.</param>
    /// <returns>True for a whole read.</returns>
    private bool TryWithEveryIdentifier(string entry, ref PlayerSaveData? record)
    {
        if (TryToLoadSaveData(entry, DataEncryptor, ref record)) return true;

        // Read in part: the key was right, and only some values did not fit.
        if (record is not null) return false;

        foreach (string other in Device.OtherIdentifiers.ToArray())
        {
            bool whole = TryToLoadSaveData(entry, EncryptorFor(other), ref record);
            if (!whole && record is null) continue;

            Device.UseOtherIdentifier(other, "holds an identifier that does not open the saved progress");
            return whole;
        }

        return false;
    }

    /// <summary>
    /// The preferences' other copy, where it opens: one save behind, or this machine's own beside a copy from another. The
    /// preferences are then that copy's, and the first is set aside.
    /// </summary>
    /// <param name="problem">Said of the first copy, for its warning.</param>
    private PlayerSaveData? LoadFromOtherCopy(string problem) =>
        OpenWithAnyKey(Preferences.GetStringFromBackup(PLAYER_PREF_SAVE_KEY)) is { } copy && Preferences.UseBackup(problem)
            ? copy
            : null;

    private PlayerSaveData? OpenWithAnyKey(string? entry)
    {
        if (entry is null) return null;

        PlayerSaveData? record = null;
        if (TryToLoadSaveData(entry, OldDataEncryptor, ref record)) return record;
        return TryWithEveryIdentifier(entry, ref record) ? record : null;
    }

    private PlayerSaveData? OpenCopy(string? entry)
    {
        PlayerSaveData? record = null;
        bool opens = entry is not null
            && (TryToLoadSaveData(entry, OldDataEncryptor, ref record) || TryToLoadSaveData(entry, DataEncryptor, ref record));
        return opens ? record : null;
    }

    /// <summary>An entry that was set aside while the cipher's settings were damaged opens again once they are mended.</summary>
    private PlayerSaveData? FindBackupThatOpens()
    {
        PlayerSaveData? newest = null;
        for (int number = 1; Preferences.Has(BACKUP_KEY_PREFIX + number); number++)
        {
            newest = OpenCopy(Preferences.GetString(BACKUP_KEY_PREFIX + number)) ?? newest;
        }

        return newest;
    }

    private IDataEncryptor EncryptorFor(string identifier)
    {
        if (!encryptors.TryGetValue(identifier, out IDataEncryptor? encryptor))
        {
            encryptors[identifier] = encryptor = new AESDataEncryptor(ENCRYPT_KEY + identifier, cipher);
        }

        return encryptor;
    }

    private void ConvertLegacyTutorial(PlayerSaveData record)
    {
        if (!record.HasShownSectorMapTutorial) return;

        record.CompleteTutorial(TutorialType.OldWarpSectorTutorial);
        Save();
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }
}
