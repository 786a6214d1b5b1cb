using System.Collections;
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Progress;

/// <summary>Adds the time for which the application runs, also in the background, to the record's played time.</summary>
public sealed class PlayerActivityTimeUpdater
{
    private const float IntervalTime = 10;

    // Kept here and not read from the record, which a reset or a cloud restore replaces with one of another age.
    private DateTime lastTick = Clock.UtcNow;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public PlayerActivityTimeUpdater()
    {
        Routine.Start(UpdateAtIntervals());
        ServiceLocator.Get<ApplicationServices>().OnApplicationPauseEvent += _ => UpdateLastActivity();
    }

    private IEnumerator UpdateAtIntervals()
    {
        while (true)
        {
            UpdateLastActivity();
            yield return new WaitForRealSeconds(IntervalTime);
        }
    }

    private void UpdateLastActivity()
    {
        PlayerSaveData record = playerSaveDataService.Reference.PlayerSaveData;
        DateTime now = Clock.UtcNow;
        if (now > lastTick) record.TotalPlayedTime += now - lastTick;
        lastTick = now;
        record.LastActivity = Clock.Now;
    }
}
