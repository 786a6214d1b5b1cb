namespace Zyrona.Engine.Hosting;

/// <summary>The 9:16 picture, in real pixels. Its size follows the window's, and all of it is safe to draw on.</summary>
public static class View
{
    public const float Aspect = 9f / 16;

    /// <summary>Some motion is counted in frames, so the game never runs faster than this.</summary>
    public const int HighestFrameRate = 60;

    private const float WidthInInches = 2.5f;

    public static int Width => App.Current.Host.ViewSize.Width;

    public static int Height => App.Current.Host.ViewSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>As if the view were a phone's screen, so that steering feels the same in a window of any size.</summary>
    public static float DotsPerInch => Width / WidthInInches;

    /// <summary>Zero or less asks for the highest.</summary>
    public static int TargetFrameRate
    {
        get => AppLocal<State>.Value.FrameRate;
        set => AppLocal<State>.Value.FrameRate = value <= 0 ? HighestFrameRate : Math.Min(value, HighestFrameRate);
    }

    /// <summary>Keeps the screen from going to sleep although nobody touches the machine.</summary>
    public static bool KeepAwake
    {
        get => AppLocal<State>.Value.KeepAwake;
        set => AppLocal<State>.Value.KeepAwake = value;
    }

    private sealed class State
    {
        public int FrameRate { get; set; } = HighestFrameRate;
        public bool KeepAwake { get; set; }
    }
}
