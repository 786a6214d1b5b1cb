namespace Zyrona.Engine.Graphics;

/// <summary>The fog and the ambient light that models are drawn in.</summary>
public static class Atmosphere
{
    public static Color FogColor
    {
        get => AppLocal<State>.Value.FogColor;
        set => AppLocal<State>.Value.FogColor = value;
    }

    /// <summary>The distance in front of the camera at which the fog begins.</summary>
    public static float FogStart
    {
        get => AppLocal<State>.Value.FogStart;
        set => AppLocal<State>.Value.FogStart = value;
    }

    public static float FogEnd
    {
        get => AppLocal<State>.Value.FogEnd;
        set => AppLocal<State>.Value.FogEnd = value;
    }

    /// <summary>White shows models as they were painted.</summary>
    public static Color AmbientLight
    {
        get => AppLocal<State>.Value.AmbientLight;
        set => AppLocal<State>.Value.AmbientLight = value;
    }

    private sealed class State
    {
        public Color FogColor { get; set; } = Color.Hex(0x0D1230);
        public float FogStart { get; set; } = 220;
        public float FogEnd { get; set; } = 560;
        public Color AmbientLight { get; set; } = Color.White;
    }
}
