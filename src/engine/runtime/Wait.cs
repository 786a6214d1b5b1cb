namespace Zyrona.Engine.Runtime;

/// <summary>Something that a routine can yield; it is then asked once a frame.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>The waits that the frame loop itself understands. Yielding null waits for the next frame.</summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase, float? duration) => (Phase, Duration) = (phase, duration);

    public static Wait FixedStep { get; } = new(RoutinePhase.FixedStep, null);

    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame, null);

    internal RoutinePhase Phase { get; }

    internal float? Duration { get; }

    /// <summary>Scaled time: takes at least a frame, and never ends while time stands still. May be yielded many times.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);
}
