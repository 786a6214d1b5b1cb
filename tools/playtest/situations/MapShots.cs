/*
 * Photographs the sector map, its tutorials and how it looks at different stages of progress. As
 * in the other lists, the public methods prepare a record and the internal overloads hold the
 * steps, so the steps can also run in a game that is already open. The tutorial steps need a
 * record in which the tutorials are still to come.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Progress;
using Zyrona.Game.UI.Screens.SectorMap;

namespace Zyrona.Playtest.Situations;

/// <summary>The sector map and its tutorials.</summary>
internal sealed class MapShots : ShotList
{
    public void WarpTutorial() => Play(TestGame.InMenu(tutorialsDone: false), WarpTutorial);

    internal void WarpTutorial(TestGame game)
    {
        game.OpenMap().Run(1);
        Snap(game, "flyover");
        game.RunUntilShown("Bubble").Run(1);
        Snap(game, "unlock");
        // Each click on the blocker moves the tutorial on by one bubble, so the pictures depend on
        // their order.
        game.Click("BlockerButton").Run(0.5f);
        Snap(game, "warp");
        game.Click("BlockerButton").Run(1);
        Snap(game, "offer");
        game.Back();
        game.Run(1);
        Snap(game, "after");
    }

    public void CreditsTutorial() => Play(
        TestGame.InMenu(record => record.CompleteTutorial(TutorialType.WarpSectorTutorial), tutorialsDone: false),
        CreditsTutorial);

    internal void CreditsTutorial(TestGame game)
    {
        game.Run(8);
        game.OpenMap().Run(1);
        Snap(game);
    }

    public void FirstSectors() => Play(TestGame.InMenu(), FirstSectors);

    internal void FirstSectors(TestGame game)
    {
        game.OpenMap().Run(2);
        Snap(game);
        game.Back();
        game.Run(0.3f);
        Snap(game, "left");
        // The pointer is brought over the middle of the map first, so that the wheel turns there.
        game.OpenMap().MovePointer(View.Size / 2);
        game.TurnWheel(-10);
        game.Run(1);
        Snap(game, "home");
        // Leaves the game launching into a run, which a caller can carry on with.
        game.PlayFromMap().Run(0.4f);
        Snap(game, "launch");
    }

    public void WholeRoute() => Play(TestGame.InMenu(Explorer), WholeRoute);

    internal static void Explorer(PlayerSaveData record)
    {
        record.Explore(open: 5, reached: 7);
        record.Coins.AddAmount(400);
        record.WarpCapsules.AddAmount(12);
        // Counted from zero, this is the sector pictured as 4.
        record.MapleSectorData.MaplesAvailablePerSector[3] = 0;
    }

    internal void WholeRoute(TestGame game)
    {
        var map = game.OpenMap().Find("Route/Content").Get<SectorMapContent>();
        // Gives pictures 4, 6, 8 and 10. Index 9 lies beyond the 7 that Explorer has reached, so
        // unexplored route is shown too.
        foreach (int sector in new[] { 3, 5, 7, 9 })
        {
            map.FocusOnSector(sector);
            game.Run(1.5f);
            Snap(game, $"{sector + 1}");
        }
    }

    public void EverythingOpen()
    {
        using TestGame game = TestGame.InMenu(record => record.Explore(open: 11, reached: 11)).OpenMap();
        game.Run(2);
        Snap(game);
    }
}
