/*
 * Holds the current daily mission, rebuilt from the save data at creation and whenever player data
 * is loaded. CheckMissionState replaces a mission whose id has no config, or one that ran out
 * unfinished; otherwise it starts a timer to the mission's end. When the timer ends, an unfinished
 * or claimed mission is replaced through AssignNewMission, while a completed, unclaimed one stays
 * until ClaimMission restarts the timer. The mission object and the live record must belong
 * together, which is why a load builds a new object.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Debug;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.Progress.Missions;

/// <summary>Keeps the one daily mission, and replaces it after midnight unless its reward is still to be claimed.</summary>
[TweakableClass]
public sealed class MissionService : Component
{
    private readonly MissionFactory missionFactory = new();

    private Mission? mission;
    private Routine? missionEndRoutine;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<WarpSectorService> warpSectorService;

    public delegate void NewMissionDelegate(Mission mission);

    public event NewMissionDelegate? OnNewMissionEvent;

    private MissionsConfig Missions => configService.Reference.Config.MissionsConfig;

    private MissionData Stored => playerSaveDataService.Reference.PlayerSaveData.MissionData;

    /// <summary>There always is one, from the service's creation on.</summary>
    public Mission GetCurrentMission() => mission!;

    /// <summary>The caller pays the reward and saves.</summary>
    public void ClaimMission()
    {
        if (mission?.IsCompleted() != true)
        {
            Log.Error("Cannot claim a mission that is not completed");
            return;
        }

        mission.Claim();
        // A mission that ran out before it was claimed has no timer left, so a new one is needed
        // to bring its successor.
        StartMissionEndRoutine();
    }

    [TweakAction]
    public void AssignNewMission()
    {
        string idToAvoid = mission?.GetID() ?? "";
        // After a load the old mission may still refer to the previous record; CleanUp then clears
        // that one, not Stored.
        mission?.CleanUp();
        // Progress left by a mission that no longer exists would make the new one look completed, and it would never count.
        Stored.Progress = 0;

        string id = Missions.GetRandomMissionID(idToAvoid, warpSectorService.Reference.GetReachedSector());
        mission = missionFactory.GetMission(id);
        mission.Reset();
        playerSaveDataService.Reference.Save();
        // Comes after Reset, which sets the end time that the timer counts to.
        StartMissionEndRoutine();
        OnNewMissionEvent?.Invoke(mission);
    }

    [TweakAction]
    public void CompleteCurrentMission() => GetCurrentMission().CheatComplete();

    protected override void OnCreate()
    {
        CheckMissionState();
        playerSaveDataService.Reference.OnPlayerDataLoaded += CheckMissionState;
    }

    protected override void OnDestroy() => playerSaveDataService.CachedReference?.OnPlayerDataLoaded -= CheckMissionState;

    private void CheckMissionState()
    {
        mission?.StopTrackingProgress();
        if (!Missions.HasMissionConfig(Stored.MissionID))
        {
            AssignNewMission();
            return;
        }

        mission = missionFactory.GetMission(Stored.MissionID);
        // A completed mission past its end is left to the timer, whose handler tells claimed from
        // unclaimed.
        if (!mission.IsCompleted() && mission.GetTimeRemaining() <= TimeSpan.Zero) AssignNewMission();
        else StartMissionEndRoutine();
    }

    private void StartMissionEndRoutine()
    {
        missionEndRoutine?.Stop();
        // Drops the fraction: 90.9 seconds left gives a wait of 90.
        int seconds = (int)GetCurrentMission().GetTimeRemaining().TotalSeconds;
        missionEndRoutine = Routine.WaitForSeconds(seconds, useRealTime: true, MissionTimeOver);
    }

    private void MissionTimeOver()
    {
        Mission current = GetCurrentMission();
        if (!current.IsCompleted() || current.IsClaimed()) AssignNewMission();
    }
}
