namespace Zyrona.Game.Core.Timing;

public delegate void TimeScaleChangedDelegate(ITimeScaleController timeScaleController, float timeScale);

/// <summary>The owner of the game's time scale: 1 is normal, and 0 is frozen.</summary>
public interface ITimeScaleController
{
    event TimeScaleChangedDelegate? OnTimeScaleChangedEvent;

    float CurrentTimeScale { get; }

    float NormalTimeScale { get; }

    float PreviousTimeScale { get; }

    /// <summary>True from <see cref="PauseGame"/> to <see cref="ResumeGame"/>, whatever the scale is set to in between.</summary>
    bool IsPaused { get; }

    void SetTimeScale(float newTimeScale);

    void PauseGame();

    void ResumeGame();

    void ResetTimeScale();

    /// <summary>Holds the game still for a moment.</summary>
    void FreezeFrame();

    /// <param name="lerpDuration">In real time.</param>
    void LerpTimeScale(float from, float to, float lerpDuration);

    void LerpCurrentTimeScaleTo(float to, float lerpDuration);

    /// <param name="animation">The scale over scaled time.</param>
    void AnimateTimeScale(Curve animation);
}
