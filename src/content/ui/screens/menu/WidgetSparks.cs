using Zyrona.Content.Effects;
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Content.UI.Screens.Menu;

/// <summary>Bursts of light among widgets, which wait to be played.</summary>
internal static class WidgetSparks
{
    // The effects are proportioned for the play field, where a ship is about this wide.
    private const float Size = 12;

    /// <param name="width">Of the widget that it celebrates, in canvas units.</param>
    public static SceneObject Burst(Color color, float width)
    {
        SceneObject burst = Bursts.Effect("Sparks",
            Bursts.Ring(color.WithAlpha(0.25f), Size * 2),
            Bursts.Sparks(color, Size * 0.5f, count: 36) with { OtherColor = Color.White, Size = (0.25f, 0.45f) },
            Bursts.Glints(color, Size * 0.4f) with { Burst = 12, Speed = (Size * 2, Size * 5), Drag = 5, Life = (0.5f, 0.9f) });
        foreach (ParticleEmitter emitter in burst.FindAll<ParticleEmitter>()) emitter.PlaysOnEnable = false;
        return burst.Turned(pitch: -90).Scaled(width / Size);
    }
}
