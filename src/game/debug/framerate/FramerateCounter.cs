using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Debug.Framerate;

/// <summary>Keeps the frame rates of the last frames. Outside a debug build it removes its object.</summary>
public sealed class FramerateCounter : Component
{
    [Authored] internal int frameRange = 30;

    private int[] framerateBuffer = [];
    private int framerateBufferIndex;

    /// <summary>Whether the counter stays when the game runs inside an editor. This build never does, so nothing reads it.</summary>
    public static bool ShowInEditor
    {
        get => AppLocal<Options>.Value.ShowInEditor;
        set => AppLocal<Options>.Value.ShowInEditor = value;
    }

    public int CurrentFramerate { get; private set; }

    public int AverageFramerate { get; private set; }

    public int HighestFramerate { get; private set; } = int.MinValue;

    public int LowestFramerate { get; private set; } = int.MaxValue;

    internal static int RateOfLastFrame => Time.RealDelta > 0 ? (int)(1 / Time.RealDelta) : 0;

    protected override void OnCreate()
    {
        if (Device.IsDebugBuild) return;

        // Destruction waits for the end of the frame, and by then the meters would have been drawn once.
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    protected override void Update()
    {
        frameRange = Math.Max(frameRange, 1);
        if (framerateBuffer.Length != frameRange) (framerateBuffer, framerateBufferIndex) = (new int[frameRange], 0);

        framerateBuffer[framerateBufferIndex] = CurrentFramerate = RateOfLastFrame;
        framerateBufferIndex = (framerateBufferIndex + 1) % frameRange;

        long sum = 0;
        (HighestFramerate, LowestFramerate) = (0, int.MaxValue);
        foreach (int rate in framerateBuffer)
        {
            sum += rate;
            HighestFramerate = Math.Max(HighestFramerate, rate);
            LowestFramerate = Math.Min(LowestFramerate, rate);
        }

        AverageFramerate = (int)(sum / frameRange);
    }

    private sealed class Options
    {
        public bool ShowInEditor { get; set; }
    }
}
