/*
 * Turns the sky data of the themes into scene objects. Build makes an option for every sector, and
 * Variant fills it with one inactive object per theme, holding the sky, the fog and the scenery.
 * All variants share one DriftingRocks, which GalaxyScenery directs as its variant is switched on
 * and off. Sectors at war also get two convoys, which follow the paths in EnemyPaths.War.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay;
using Zyrona.Content.Gameplay.Stages;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Presentation.Scenery;

namespace Zyrona.Content.Skies;

/// <summary>The galaxy of every sector, in every theme.</summary>
internal static class Galaxies
{
    // A run from the play button keeps the menu's galaxy, so that is the first sector's.
    private const int MenuSector = 0;
    /// <summary>
    /// The share of the sector's light in the ambient colour. A channel of 0.5 becomes 1 - 0.16 *
    /// 0.5 = 0.92, so lit things keep nearly their own colours.
    /// </summary>
    private const float AmbientTint = 0.16f;
    /// <summary>
    /// Deeper than the drifting rocks, which stay above -145, so the ships pass beneath them.
    /// </summary>
    private const float WarDepth = -150;

    public static Galaxy MenuOf(GameTheme theme) => Of(theme)[MenuSector];

    /// <summary>Indexed by the sector.</summary>
    public static IReadOnlyList<Galaxy> Of(GameTheme theme) => theme switch
    {
        GameTheme.Chompo => AbyssSkies.Sectors,
        GameTheme.Frostel => AuroraSkies.Sectors,
        GameTheme.Aerobo => DuskSkies.Sectors,
        GameTheme.Rollumba => VolcanoSkies.Sectors,
        _ => SpaceSkies.Sectors,
    };

    public static BackgroundController Build()
    {
        var rocks = new SceneObject("DriftingRocks").Add<DriftingRocks>();
        // SpaceSkies decides the number of sectors for every theme. Names count from 1, so index 0
        // becomes "Background1".
        GalaxyOption[] options =
        [
            .. Enumerable.Range(0, SpaceSkies.Sectors.Length).Select(sector =>
                new GalaxyOption($"Background{sector + 1}", Themed.Each(theme => Variant(sector, theme, rocks)))),
        ];

        return new SceneObject("Galaxies")
            .Holding(rocks.SceneObject)
            .Holding(options.SelectMany(option => option.GalaxyGameObjects))
            .Add(new BackgroundController { galaxyOptions = options, menuGalaxyIndex = MenuSector, startActive = true });
    }

    private static SceneObject Variant(int sector, GameTheme theme, DriftingRocks rocks)
    {
        // The last sector has no successor, so the clamp below gives it its own sky again: with 11
        // stops, sector 10 asks for Math.Min(11, 10).
        IReadOnlyList<Galaxy> route = Of(theme);
        Galaxy galaxy = route[sector];

        // What follows is the next sector, or the menu.
        Sky[] upcoming = [SpaceSkies.Hyperspace, route[Math.Min(sector + 1, route.Count - 1)].Sky, MenuOf(theme).Sky];
        // Held in a variable because GalaxyScenery needs the same instance, which it switches off
        // and on again a frame after the galaxy appears. The menu's sector gets plain white
        // ambient light.
        var air = new ChangeRenderSettings
        {
            fogColor = Color.Hex(galaxy.Haze),
            fogStart = 220,
            fogEnd = 470,
            ambientLightColor = Color.Lerp(Color.White, Color.Hex(galaxy.Light), sector == MenuSector ? 0 : AmbientTint),
        };
        // Made inactive before the components are attached. Otherwise each GalaxyScenery could
        // call Show on the shared rocks, and the last one would win.
        SceneObject variant = new SceneObject($"Galaxy {sector + 1} {theme}").Inactive().With(
            new Backdrop(galaxy.Sky) { Upcoming = upcoming },
            air,
            new GalaxyScenery { air = air, rocks = rocks, theme = theme, rockCount = galaxy.Rocks });
        // Only the variant that the menu shows carries this, and it covers the skies of the whole
        // route.
        if (sector == MenuSector) variant.With(new CompileAhead { skies = [.. route.Select(stop => stop.Sky)] });
        if (!galaxy.IsAtWar) return variant;

        // The fleets start at opposite ends and sides and head towards each other's end. Their
        // pauses lie between 1 and 5 and between 7 and 11.
        return variant.Holding(
            Convoy(SceneryModels.AlliedCruiser, SceneryModels.AlliedFighter, new(-88, WarDepth, -240), heading: 0, pause: 1),
            Convoy(SceneryModels.EnemyCruiser, escort: null, new(92, WarDepth - 20, 250), heading: 180, pause: 7));
    }

    /// <summary>A file of ships, too slow and too deep in the fog to be taken for part of the fight.</summary>
    private static SceneObject Convoy(Model flagship, Model? escort, Vector3 from, float heading, float pause)
    {
        // Without an escort the file is two flagships, otherwise four ships in turn. At speed 20,
        // the delays below space them 52 and 28 units apart.
        Model[] file = escort is null ? [flagship, flagship] : [escort, flagship, escort, flagship];
        SceneObject[] ships = [.. file.Select(model => Warship(model).At(from))];
        // The three arrays made from EnemyPaths.War run in parallel, with one start and one
        // heading for each path, so they must keep the same length.
        return new SceneObject($"{flagship.Name}Convoy").Holding(ships).With(new WarBackgroundRandomAnimation
        {
            objectsToFollowSpline = ships,
            speed = 20,
            delayBetweenObjects = escort is null ? 2.6f : 1.4f,
            minimumInterval = pause,
            maximumInterval = pause + 4,
            splinesName = [.. EnemyPaths.War],
            fromPosition = [.. EnemyPaths.War.Select(_ => from)],
            fromRotation = [.. EnemyPaths.War.Select(_ => new Vector3(0, heading, 0))],
        });
    }

    /// <summary>Enemy ships run dark: their exhaust would look like their fire.</summary>
    private static SceneObject Warship(Model model)
    {
        SceneObject ship = model.ToStillObject().Scaled(0.72f);
        // The test goes by surface and not by side, so an allied model with the Machine surface
        // would lose its glow too.
        return model.Surface == Surface.Machine ? ship : ship.Holding(Glows.Engines(model, length: 5));
    }
}
