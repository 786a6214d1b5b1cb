namespace Zyrona.Game.Debug.Framerate;

/// <summary>Sleeps in every frame, to show how the game behaves on a slow machine.</summary>
public sealed class FramerateLimiter : Component
{
    [Authored] internal int delayInMilliseconds = 100;

    // This build has no editor to sleep in, so only a limiter whose content switches this off ever sleeps.
    [Authored] internal bool onlyInEditor = true;

    protected override void OnCreate() => Log.Warning("The performance will be limited for testing purposes.");

    protected override void Update()
    {
        if (!onlyInEditor) App.Current.Host.Sleep(TimeSpan.FromMilliseconds(delayInMilliseconds));
    }
}
