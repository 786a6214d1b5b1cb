/*
 * Waits for one particular gameplay event of the first sector, then shows the boss, plays its
 * default clip with a sound part of the way through, and hides it again. The subscriptions made in
 * OnCreate are undone in OnDestroy. Hide is the common way back to rest: it runs at creation,
 * before each flyby and when a game reset starts.
 */
using System.Collections;
using Zyrona.Engine.Animation;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Sectors;

namespace Zyrona.Game.Gameplay.Presentation.Scenery;

/// <summary>Lets the boss pass far below the field early in the first sector, as a promise of things to come.</summary>
public sealed class BossFlyby : Component
{
    private const int FLYBY_IN_SECTOR = 1;
    private const int FLYBY_AT_EVENT_INDEX = 1;
    private const float DELAY_PERCENTAGE = 0.42f;
    /// <summary>
    /// Together with DELAY_PERCENTAGE this makes 1, so that the boss is hidden just as its clip
    /// ends.
    /// </summary>
    private const float REMAINING_PERCENTAGE = 0.58f;

    [Authored] internal ClipPlayer bossAnimation = null!;
    [Authored] internal AudioContext bossAudio = null!;

    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private Routine? hideBossRoutine;

    private SectorController Sectors => gameplayService.Reference.SectorController;

    protected override void OnCreate()
    {
        Sectors.OnStartNextGameplayEvent += OnNextEvent;
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent += Hide;
        Hide();
    }

    protected override void OnDestroy()
    {
        Sectors.OnStartNextGameplayEvent -= OnNextEvent;
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= Hide;
    }

    private void OnNextEvent(GameplayEvent gameplayEvent, int eventIndex, int eventCount)
    {
        if (eventIndex != FLYBY_AT_EVENT_INDEX || Sectors.SectorNumber != FLYBY_IN_SECTOR) return;
        Hide();
        hideBossRoutine = Routine.Start(this, FlyBy());
    }

    private IEnumerator FlyBy()
    {
        bossAnimation.SceneObject.SetActive(true);
        // Without a clip the length is 0, and both waits shrink to nothing.
        float length = bossAnimation.Play()?.Length ?? 0;
        // For a clip of 10 seconds the sound starts after 4.2, and the boss is hidden 5.8 later.
        yield return Wait.Seconds(length * DELAY_PERCENTAGE);
        bossAudio.Play();
        yield return Wait.Seconds(length * REMAINING_PERCENTAGE);
        bossAnimation.SceneObject.SetActive(false);
    }

    private void Hide()
    {
        // The routine is stopped first, or a flyby cut short could still play its sound later.
        Routine.StopAndClear(ref hideBossRoutine);
        bossAnimation.SceneObject.SetActive(false);
    }
}
