namespace Zyrona.Engine.Runtime;

/// <summary>Frame time in seconds. Scaled time follows <see cref="Scale"/>; real time never stops and is never clamped.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => App.Current.Time.Delta;

    public static float RealDelta => App.Current.Time.RealDelta;

    /// <summary>Scaled time since the application started.</summary>
    public static float Now => (float)App.Current.Time.Now;

    /// <summary>Real time since the application started, as of the start of this frame.</summary>
    public static float Real => (float)App.Current.Time.Real;

    public static int FrameCount => App.Current.Time.FrameCount;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = MathF.Max(value, 0);
    }

    /// <summary>The scaled time between two fixed steps; at 0 there are none.</summary>
    public static float FixedStep
    {
        get => App.Current.Time.FixedStep;
        set => App.Current.Time.FixedStep = MathF.Max(value, 0);
    }
}

internal sealed class TimeState
{
    private const float LongestFrame = 0.1f;
    private const int MostFixedStepsPerFrame = 32;

    private float frameDelta;
    private float owedToFixedSteps;
    private int fixedStepsThisFrame;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double Real { get; private set; }
    public int FrameCount { get; private set; }
    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 1 / 60f;

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Real += realSeconds;
        Delta = frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Now += frameDelta;
        owedToFixedSteps += frameDelta;
        fixedStepsThisFrame = 0;
    }

    public bool BeginFixedStep()
    {
        // A step that shrinks towards zero must not pile up a debt that would be paid all at once.
        if (FixedStep <= 0 || fixedStepsThisFrame == MostFixedStepsPerFrame) owedToFixedSteps = 0;

        // The slack keeps rounding from giving one frame no step and the next frame two.
        bool due = frameDelta > 0 && owedToFixedSteps > FixedStep * 0.99f;
        Delta = due ? FixedStep : frameDelta;
        if (!due) return false;

        owedToFixedSteps -= FixedStep;
        fixedStepsThisFrame++;
        return true;
    }
}
