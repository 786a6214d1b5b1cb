/*
 * Checks the skies in two ways: as data, across the galaxies of each theme, and in play, by
 * warping from the map and looking at textures and fog.
 */
using Zyrona.Content.Skies;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Tests.Content;

public sealed class GalaxyTests
{
    [Fact]
    public void EverySectorHasItsOwnSkyInEveryThemeAndEverySkyItsShaders()
    {
        using var game = TestGame.NewPlayer();
        Sky[] skies = [.. Enum.GetValues<GameTheme>().SelectMany(Galaxies.Of).Select(galaxy => galaxy.Sky)];

        // Two galaxies sharing the same clouds would shrink the distinct count and fail here.
        Assert.Equal(Rules.EverySectorHasItsEntries.SectorCount * 5, skies.DistinctBy(sky => sky.Clouds).Count());
        Assert.All(
            skies.SelectMany(sky => sky.Pictures),
            picture => Assert.NotNull(Resources.LoadText($"shaders/{picture.Recipe.Shader.Name}.fs")));
    }

    [Fact]
    public void AWarpFromTheMapFindsItsSkyPreparedAndKeepsItsFog()
    {
        using var game = TestGame.InMenu(record => record.Explore(open: 5, reached: 5));
        // Index 4 must stay the same as the sector passed to WarpToSector below.
        Galaxy target = Galaxies.Of(GameTheme.Default)[4];

        game.OpenMap().Run(1);
        // Except leaves the pictures the scenery has not asked for, so an empty result means the
        // map requested them all before the warp.
        Assert.Empty(target.Sky.Pictures.Except(Scenery.Current.WantedTextures));

        game.Service<GameplayController>().WarpToSector(4, WarpType.None, wasVideoAdProposed: false);
        game.RunUntilScreen(ScreenReference.SCREEN_INGAME);
        Assert.Equal(Color.Hex(target.Haze), Atmosphere.FogColor);
    }
}
