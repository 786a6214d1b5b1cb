/*
 * Plays runs to their loss and photographs what follows, up to a continued run or the results.
 * Each situation is a pair of overloads: the public one prepares a game and passes it to Play, and
 * the internal one holds the steps, so that another list can run them on a game it already has.
 * Those steps rely on the record being prepared beforehand.
 */
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Progress;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Playtest.Situations;

/// <summary>The game over, from the score count to either of its ends.</summary>
internal sealed class GameOverShots : ShotList
{
    public void FirstRun() => Play(TestGame.NewPlayer(), FirstRun);

    internal void FirstRun(TestGame game)
    {
        Lose(game, score: 18_450);
        game.Run(1.1f);
        Snap(game, "score");
        game.RunUntilClickable("ContinueCoinsButton").Run(0.4f);
        Snap(game, "offer");
        game.Click("ContinueCoinsButton").Run(2.4f);
        Snap(game, "roulette");
        game.RunUntilShown("GameOverScreen/Countdown").Run(0.3f);
        Snap(game, "countdown");
    }

    public void ThreeShips() => Play(TestGame.InMenu(OwnThreeShips), ThreeShips);

    internal static void OwnThreeShips(PlayerSaveData record)
    {
        record.Own(Products.ProductID.extra_ship_01, Products.ProductID.extra_ship_03);
        record.PlayerUserData.Score = 248_900;
        // Needs the achievements controller to be registered already, so this can only be applied
        // once the game's services exist.
        ServiceLocator.Get<AchievementsController>().AchievementData.NewGameplayStarted();
    }

    internal void ThreeShips(TestGame game)
    {
        Lose(game, score: 96_200);
        game.RunUntilClickable("ContinueFreeButton").Run(0.6f);
        Snap(game, "offer");
        game.Click("ContinueFreeButton").Run(0.4f);
        Snap(game, "cycle");
        // The free continue puts the ship back into the run, so it has to die a second time to
        // reach the results.
        game.RunUntilScreen(ScreenReference.SCREEN_INGAME).Run(4);
        game.Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton").Run(0.5f);
        Snap(game, "results");
    }

    public void EmptyHanded() => Play(TestGame.InMenu(record => record.Coins.ResetAmount()), EmptyHanded);

    /// <summary>
    /// Does not empty the purse itself: whoever passes a game in must have reset its coins.
    /// </summary>
    internal void EmptyHanded(TestGame game)
    {
        game.StartRun().Die().RunUntilClickable("EndGameButton").Run(2);
        Snap(game, "offer");
        game.Click("EndGameButton").RunUntilClickable("MenuButton").Run(0.5f);
        Snap(game, "results");
    }

    private static void Lose(TestGame game, int score)
    {
        game.StartRun().Press(new(270, 200));
        game.Run(6);
        // Replaces whatever the six seconds of play scored, while the three currencies below are
        // added on top of what was collected. All of it must be in place before Die.
        game.Service<ScoreController>().SetScore(score);
        game.Service<InGameCoinsController>().Currency.AddAmount(134);
        game.Service<InGameWarpCapsulesController>().Currency.AddAmount(2);
        game.Service<InGameCreditsController>().Currency.AddAmount(1);
        game.Die();
    }
}
