/*
 * Tracks progress towards a goal in a record shared with the save data, while subclasses supply
 * the goal amount and the event to listen to. A subclass constructor ends in ChildInitialized,
 * which subscribes unless the stored progress already meets the goal. Each event then goes through
 * Observe to CheckForCompletion, which unsubscribes, reports to attribution and tells listeners.
 * Progress lives in the record, so a new object on the same record carries on from it; whether
 * completion was announced is known to the object alone.
 */
using System.Globalization;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Attribution;
using Zyrona.Game.UI.Screens.Missions;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Progress.Missions;

/// <summary>A daily mission: counts towards its goal during runs, in the record's <see cref="MissionData"/>.</summary>
public abstract class Mission
{
    private readonly MissionData missionData;
    private readonly GenericMissionConfig missionConfig;

    /// <summary>
    /// Not cleared by Reset, so one object announces completion at most once.
    /// </summary>
    private bool hasBeenCompleted;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<IAttributionKit> attributionKit;

    protected Mission(MissionData missionData, GenericMissionConfig missionConfig)
    {
        this.missionData = missionData;
        this.missionConfig = missionConfig;
        // Building a mission already marks the record as its own, but nothing is saved here.
        missionData.MissionID = missionConfig.MissionID;
    }

    public delegate void ObjectiveCompletedDelegate(Mission mission);

    public event ObjectiveCompletedDelegate? OnObjectiveCompletedEvent;

    public enum Type
    {
        Kill = 0,
        Collect = 1,
        RescueFriend = 2,
    }

    protected GameplayController Gameplay => gameplayController.Reference;

    public abstract void StartTrackingProgress();

    /// <summary>
    /// Also called on missions that never subscribed or have already stopped; removing an absent
    /// handler from an ordinary C# event does nothing.
    /// </summary>
    public abstract void StopTrackingProgress();

    public abstract int GetGoalAmount();

    public virtual void CleanUp()
    {
        StopTrackingProgress();
        missionData.Progress = 0;
    }

    public string GetID() => missionConfig.MissionID;

    public bool IsCompleted() => missionData.Progress >= GetGoalAmount();

    public bool IsClaimed() => missionData.Claimed;

    public int GetProgressAmount() => missionData.Progress;

    /// <summary>A mission without a goal is complete, and its bar full.</summary>
    public float GetProgressFraction() =>
        GetGoalAmount() > 0 ? MathF.Min((float)missionData.Progress / GetGoalAmount(), 1) : 1;

    public TimeSpan GetTimeRemaining() => DailyWindow.TimeUntil(missionData.EndTime);

    public string GetGoalAmountAsString() => GetGoalAmount().ToString(CultureInfo.InvariantCulture);

    public MissionVisualizer GetMissionVisualizer() => missionConfig.MissionVisualizer;

    public LocalizationKey GetLocalizationKey(GameTheme theme) =>
        new(missionConfig.GetLocalizationKey(theme), GetGoalAmountAsString);

    /// <summary>Starts it afresh for today, and saves.</summary>
    public void Reset()
    {
        missionData.Claimed = false;
        // Leaves the subscription alone: the constructor has already made it if progress was below
        // the goal.
        missionData.Progress = 0;
        (missionData.StartTime, missionData.EndTime) = DailyWindow.Today;
        playerSaveDataService.Reference.Save();
    }

    public void Claim() => missionData.Claimed = true;

    public void CheatComplete()
    {
        missionData.Progress = GetGoalAmount();
        CheckForCompletion();
    }

    /// <summary>The last line of a subclass's constructor, when its goal can be read.</summary>
    protected void ChildInitialized()
    {
        if (!IsCompleted()) StartTrackingProgress();
    }

    /// <summary>Takes in one event of a run, which may or may not count towards the goal.</summary>
    protected void Observe(bool counts)
    {
        // With a goal of 3 and progress 2, a counting event makes it 3 and completes the mission
        // in this same call.
        if (counts) missionData.Progress++;
        CheckForCompletion();
    }

    private void CheckForCompletion()
    {
        if (hasBeenCompleted || !IsCompleted()) return;

        StopTrackingProgress();
        attributionKit.Reference.TrackEvent(
            "af_mission_completed",
            new Dictionary<string, string> { ["af_mission_type"] = missionConfig.GetMissionType().ToString() });
        // Set before the event, so a listener that calls CheatComplete from its handler causes no
        // second announcement.
        hasBeenCompleted = true;
        OnObjectiveCompletedEvent?.Invoke(this);
    }
}
