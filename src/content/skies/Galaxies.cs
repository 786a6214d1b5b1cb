using Zyrona.Content.Configuration;
using Zyrona.Content.Run;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Content.Skies;

/// <summary>The galaxy of every sector, in every theme.</summary>
internal static class Galaxies
{
    public static BackgroundController Build()
    {
        int menu = RunSetup.Sectors.Count;
        GalaxyOption[] options =
        [
            .. Enumerable.Range(0, menu + 1).Select(sector => new GalaxyOption(
                $"Background{sector + 1}",
                [.. Enum.GetValues<GameTheme>().Select(theme => Galaxy(sector, theme))])),
        ];

        return new SceneObject("Galaxies")
            .Holding(options.SelectMany(option => option.GalaxyGameObjects))
            .Add(new BackgroundController { galaxyOptions = options, menuGalaxyIndex = menu, startActive = true });
    }

    private static SceneObject Galaxy(int sector, GameTheme theme) => new SceneObject($"Galaxy {sector + 1} {theme}")
        .With(new Backdrop(SkyOf(sector)) { Upcoming = [SpaceSkies.Hyperspace, SkyOf(sector + 1)] })
        .Inactive();

    private static Sky SkyOf(int sector) => sector % 2 == 0 || sector == RunSetup.Sectors.Count ? SpaceSkies.Home : SpaceSkies.Embers;
}
