using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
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

    /// <summary>
    /// Like <see cref="Looks"/>, for a look made from one model. The themes that share the default theme's model share its look,
    /// so that a credit gem, which is alike everywhere, is built once and stays put when the theme changes.
    /// </summary>
    public static SceneObject LooksOfModels(Func<GameTheme, Model> model, Func<Model, SceneObject> look)
    {
        Model usual = model(GameTheme.Default);
        return new SceneObject("GameThemeVisualizer").With(new GameThemeVisualOverride
        {
            defaultVisualPrefab = look(usual),
            visualOverrides =
            [
                .. from theme in Enum.GetValues<GameTheme>()
                   where model(theme) != usual
                   select new VisualOverride(theme, look(model(theme))),
            ],
        });
    }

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
