namespace Zyrona.Game.Core.Routines;

/// <summary>Waits in real time, counted from its construction, so it also ends while the game is paused.</summary>
public sealed class WaitForRealSeconds(float seconds) : IRoutineYield, IWaitable
{
    private readonly float startTime = Time.Real;

    public bool Running => Time.Real <= startTime + seconds;

    public bool Stopped { get; private set; }

    bool IWaitable.IsDone => !Running;

    public void Stop() => Stopped = true;
}
