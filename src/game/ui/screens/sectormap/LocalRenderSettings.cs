/*
 * Carries fog and ambient light as one value between the engine's global Atmosphere and the code
 * that blends or restores them. Current captures what is in force by way of Revert, BlendTo mixes
 * two values into a third, and Apply writes a value back.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>A fog and an ambient light.</summary>
public record struct LocalRenderSettings()
{
    [Authored] public Color AmbientLightColor { get; set; } = Color.White;
    [Authored] public Color FogColor { get; set; } = Color.Black;
    [Authored] public float FogStart { get; set; } = 50;
    [Authored] public float FogEnd { get; set; } = 50;

    /// <summary>Those in force.</summary>
    public static LocalRenderSettings Current()
    {
        var settings = new LocalRenderSettings();
        settings.Revert();
        return settings;
    }

    /// <summary>
    /// A fraction of 0 gives this value and 1 gives the other; fog starts of 50 and 90 at 0.25 give
    /// 60.
    /// </summary>
    public readonly LocalRenderSettings BlendTo(LocalRenderSettings other, float fraction) => new()
    {
        AmbientLightColor = Color.Lerp(AmbientLightColor, other.AmbientLightColor, fraction),
        FogColor = Color.Lerp(FogColor, other.FogColor, fraction),
        FogStart = Scalar.Lerp(FogStart, other.FogStart, fraction),
        FogEnd = Scalar.Lerp(FogEnd, other.FogEnd, fraction),
    };

    public readonly void Apply()
    {
        Atmosphere.FogColor = FogColor;
        Atmosphere.FogStart = FogStart;
        Atmosphere.FogEnd = FogEnd;
        Atmosphere.AmbientLight = AmbientLightColor;
    }

    /// <summary>Takes on those in force.</summary>
    public void Revert()
    {
        // Copies in the opposite direction to Apply, overwriting this value and leaving the
        // atmosphere alone.
        FogColor = Atmosphere.FogColor;
        FogStart = Atmosphere.FogStart;
        FogEnd = Atmosphere.FogEnd;
        AmbientLightColor = Atmosphere.AmbientLight;
    }
}
