/*
 * Switches a sector's indicator between a label, shown while maples remain, and a timer, shown
 * once they are gone. CheckStatus makes that choice and controls the one countdown routine; Setup,
 * OnEnable and the end of the countdown all lead to it. The routine refreshes the timer each
 * second until maples are available again. Setup has to come first, since it supplies the tier
 * that the maple query depends on.
 */
using System.Collections;
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>Says that a sector still has maples today, or counts down to their return.</summary>
public sealed class DetectedVisualization : Component
{
    [Authored] internal Label detectedText = null!;
    [Authored] internal SceneObject timerInfo = null!;
    [Authored] internal TextLocalization timerText = null!;

    private int tier;
    private Routine? updateInfoRoutine;
    private ServiceReference<MapleSpawningService> mapleSpawningService;

    /// <summary>
    /// The tier counts from 1 and the service from 0, so tier 1 asks about index 0.
    /// </summary>
    private bool MaplesRemain => mapleSpawningService.Reference.GetAvailableMaples(tier - 1) > 0;

    /// <param name="sectorIndex">Counted from 1.</param>
    public void Setup(Transform container, int sectorIndex)
    {
        tier = sectorIndex;
        Transform.SetParent(container, keepWorldPose: false);
        SceneObject.At(Vector3.Zero).Turned();
        CheckStatus();
    }

    public void CheckStatus()
    {
        detectedText.SceneObject.SetActive(MaplesRemain);
        timerInfo.SetActive(!MaplesRemain);
        // Stopping before starting keeps a repeated call from leaving two countdowns running.
        StopInfoRoutine();
        // A hidden indicator is never disabled, and would count on through every run.
        if (!MaplesRemain && SceneObject.IsActive) updateInfoRoutine = Routine.Start(CountDown());
    }

    public void StopInfoRoutine() => Routine.StopAndClear(ref updateInfoRoutine);

    protected override void OnEnable()
    {
        // Until Setup has run the tier is 0, which would ask the service about index -1.
        if (tier > 0) CheckStatus();
    }

    protected override void OnDisable() => StopInfoRoutine();

    private IEnumerator CountDown()
    {
        while (!MaplesRemain)
        {
            timerText.SetParametersHandler(TimeUntilReset);
            yield return Wait.Seconds(1);
        }

        CheckStatus();
    }

    private string[] TimeUntilReset()
    {
        TimeSpan left = mapleSpawningService.Reference.GetTimeUntilReset();
        return [TwoDigits(left.Hours), TwoDigits(left.Minutes), TwoDigits(left.Seconds)];

        static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
    }
}
