/*
 * Keeps the player's save as JSON in one named slot of the saved games kit. ConnectToCloud opens
 * the slot, OnOpenedForReading reads it and OnRead hands the parsed payload to Reconcile; a null
 * answer from the kit at either step ends in GoOffline. SaveGame goes the other way and commits
 * through the metadata of the slot last opened, which OnCommitted renews. LoadingFromTheCloud
 * holds off a second load and any upload while a load is running.
 */
using System.Text;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Debug;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.GameServices;

namespace Zyrona.Game.Services.Cloud;

/// <summary>The cloud copy in a saved-game slot of the games service.</summary>
[TweakableClass(TitleProperty = nameof(GameActivitiesProvider))]
public sealed class AndroidCloudService : CloudService
{
    public const string CLOUD_SAVED_DATA_KEY = "CloudSavedData";

    private readonly ISavedGamesKit kit = ServiceLocator.Get<ISavedGamesKit>();
    /// <summary>
    /// One event serves the whole session and gathers parameters, so the report of the first upload
    /// also says that the cloud was connected if a load succeeded before it.
    /// </summary>
    private readonly AnalyticsEvent cloudEvent = new(GameAnalyticTags.EVENT_CLOUD);
    private ServiceReference<GameActivitiesProvider> gameActivities;
    private SlotMetadata? metadata;

    public AndroidCloudService() =>
        gameActivities.WaitForInstanceReady(provider => provider.OnAuthenticatedEvent += OnAuthenticated);

    public override bool IsCloudSavingActive => IsInternetConnectionActive && IsLoggedIn;

    private bool IsLoggedIn => gameActivities.Reference.IsLoggedIn;

    public override void ConnectToCloud()
    {
        if (LoadingFromTheCloud) return;
        LoadingFromTheCloud = true;
        if (IsInternetConnectionActive) kit.Open(CLOUD_SAVED_DATA_KEY, SlotSource.NetworkOnly, OnOpenedForReading);
        else GoOffline();
    }

    [TweakAction]
    public override void ReconnectToCloud()
    {
        if (gameActivities.Reference.IsAuthenticating || LoadingFromTheCloud) return;

        if (!ConnectionChecker.IsInternetConnected)
        {
            CloudState = CloudStates.OFFLINE;
        }
        else if (IsLoggedIn)
        {
            ConnectToCloud();
        }
        else
        {
            CloudState = CloudStates.DISCONNECTED;
            gameActivities.Reference.Authenticate();
        }
    }

    public override bool SaveGame()
    {
        // The base save runs first, even for a player who is not logged in. False can therefore
        // mean only that nothing was uploaded, and true means that a commit was handed over, not
        // that it succeeded.
        if (!base.SaveGame() || !IsLoggedIn || LoadingFromTheCloud) return false;

        // The commit cannot wait for this answer, since the game may be quitting; it serves the next upload.
        kit.Open(CLOUD_SAVED_DATA_KEY, SlotSource.CacheOrNetwork, opened => metadata = opened);
        if (metadata is null || JsonWrapper.ToJson(CloudSavedData.FromLocalPlayer(), pretty: true) is not { } json) return false;

        string description = $"Saved game at {Device.FormatMoment(Clock.Now)}";
        // OnRead decodes with the same encoding, so the two must change together.
        kit.Commit(metadata, Record.TotalPlayedTime, description, Encoding.ASCII.GetBytes(json), OnCommitted);
        return true;
    }

    [TweakAction]
    public override void ClearCloudData()
    {
        if (metadata is not null) kit.Delete(metadata);
        SaveGame();
    }

    private void OnAuthenticated(bool success)
    {
        if (!success)
        {
            LoadingFromTheCloud = false;
            CloudState = IsInternetConnectionActive ? CloudStates.DISCONNECTED : CloudStates.OFFLINE;
        }
        else if (CloudState is CloudStates.OFFLINE or CloudStates.DISCONNECTED)
        {
            // The reported status is ignored because ConnectToCloud checks the connection itself
            // and goes offline without one. In other cloud states a sign-in starts no new load.
            ConnectionChecker.AddOneOffConnectionStatusCallback(_ => ConnectToCloud(), useCachedStatusIfAvailable: true);
        }
    }

    private void OnOpenedForReading(SlotMetadata? opened)
    {
        metadata = opened;
        if (opened is null) GoOffline();
        else kit.Read(opened, OnRead);
    }

    private void OnRead(byte[]? bytes)
    {
        if (bytes is null)
        {
            GoOffline();
            return;
        }

        CloudSavedData? payload = CloudSavedData.Parse(Encoding.ASCII.GetString(bytes));
        if (payload is not null) cloudEvent.With(GameAnalyticTags.PARAMETER_CLOUD_CONNECTED, true);
        // Data that cannot be parsed arrives here as null and does not count as being offline,
        // unlike a failed read.
        Reconcile(payload);
    }

    private void OnCommitted(SlotMetadata? committed)
    {
        if (committed is null) return;
        metadata = committed;

        // Uploads follow nearly every change of screen, so only the first of a session is reported.
        if (LastSyncDateTime == DateTime.MinValue)
        {
            Analytics.RecordEvent(cloudEvent.With(GameAnalyticTags.PARAMETER_CLOUD_SAVED, true));
        }
        // Set only after the test above, which takes MinValue to mean that nothing has been
        // uploaded yet; a failed commit leaves it as it was.
        LastSyncDateTime = Clock.Now;
    }

    private void GoOffline() => (LoadingFromTheCloud, CloudState) = (false, CloudStates.OFFLINE);
}
