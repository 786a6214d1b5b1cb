using Zyrona.Content.Effects;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Themes;

namespace Zyrona.Content.Gameplay;

/// <summary>Builds something once for each <see cref="GameTheme"/>.</summary>
internal static class Themed
{
    /// <summary>Indexed by the theme.</summary>
    public static T[] Each<T>(Func<GameTheme, T> build) => [.. Enum.GetValues<GameTheme>().Select(build)];

    /// <summary>An empty object, under which its owner has the current theme's look shown.</summary>
    public static SceneObject Looks(Func<GameTheme, SceneObject> look, out GameThemeVisualizer visualizer) =>
        new SceneObject("GameThemeVisualizer").With(new GameThemeVisualizer { themeVisuals = Each(look) }, out visualizer);

    /// <summary>The small things that the theme's world is full of: bubbles, snow, rivets or embers.</summary>
    public static ParticleStyle Motes(GameTheme theme, Color color, float size, int count) => new()
    {
        Shape = theme switch
        {
            GameTheme.Chompo => EffectShape.Bubble,
            GameTheme.Frostel => EffectShape.Snowflake,
            GameTheme.Aerobo => EffectShape.Hexagon,
            GameTheme.Rollumba => EffectShape.Star,
            _ => EffectShape.Dot,
        },
        Burst = count,
        Life = (0.4f, 0.7f),
        Area = SpawnArea.Disc(size * 0.2f),
        Speed = (size * 2.5f, size * 6),
        Drag = 4,
        Size = new Spread(1.6f, 3.4f) * (theme == GameTheme.Default ? 0.5f : 1),
        SizeOverLife = Bursts.Shrink,
        Spin = (-200, 200),
        Color = color,
    };
}
