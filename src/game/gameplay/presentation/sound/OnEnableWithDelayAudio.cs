/*
 * Leaves the first enabling silent, because it comes before OnStart, which plays instead; without
 * the started flag the first sound would be requested twice. The delay is passed on to Play, not
 * waited out here.
 */
namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays a while after it starts, and after every later enabling.</summary>
public sealed class OnEnableWithDelayAudio : OnEnableAudio
{
    [Authored] internal float delayInSeconds = 1;

    private bool started;

    protected override void OnCreate()
    {
        if (delayInSeconds <= 0.01f) Log.Warning("Please use a normal OnEnableAudio if delay is not needed");
    }

    protected override void OnEnable()
    {
        if (started) Play(delayInSeconds);
    }

    protected override void OnStart()
    {
        started = true;
        Play(delayInSeconds);
    }
}
