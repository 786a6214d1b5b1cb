/*
 * Flies runs from the launch pad to hyperspace and snaps them on the way. Each method builds and
 * disposes its own game, and a Pilot steers where the ship has to stay in the air for a while.
 * Time advances by fixed amounts where the moment matters, and until a condition holds where the
 * wait can vary.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Progress;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Playtest.Situations;

/// <summary>The road of a run: leaving the pad, the first waves, and the flight to the next sector.</summary>
internal sealed class RunShots : ShotList
{
    public void Intro()
    {
        using var game = TestGame.NewPlayer();
        game.Run(2);
        Snap(game, "pad");
        game.Click("PlayButton");
        // The shots fall about 0.55, 1.1 and 1.65 s after the click, since each turn adds its own
        // run.
        foreach (string moment in (string[])["lift", "chase", "climb"])
        {
            game.Run(0.55f);
            Snap(game, moment);
        }
    }

    /// <summary>The start of a run that follows a rich one, which must owe it nothing.</summary>
    public void Again()
    {
        using var game = TestGame.InMenu().StartRun();
        new Pilot(game, Skill.Dodging).Fly(10);
        // This score and the coins below are distinctive amounts, easy to spot if the second run's
        // display still carried them.
        game.Service<ScoreController>().SetScore(1492);
        game.Service<InGameCoinsController>().Currency.AddAmount(134);
        game.Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton").Click("MenuButton");
        game.RunUntilScreen(ScreenReference.SCREEN_MENU).Run(1);

        game.StartRun();
        Snap(game, "start");
        game.Run(0.25f);
        Snap(game, "title");
    }

    /// <summary>The first half minute in each theme.</summary>
    public void Opening()
    {
        foreach (PlayerShipType ship in EnemyShots.ShipOfEachTheme)
        {
            using var game = TestGame.InMenu();
            // The ship decides the theme, so it is selected before the run starts.
            EmptyField.Select(ship);
            // The player is taken from the started run, so this has to follow StartRun.
            // Immortality lets the flight reach its eighth shot, 26.4 s in.
            game.StartRun().Service<GameplayController>().Player.PlayerShips[0].Health.ToggleImmortality(true);
            var pilot = new Pilot(game, Skill.Dodging);
            for (int moment = 1; moment <= 8; moment++)
            {
                pilot.Fly(3.3f);
                Snap(game, $"{ship}-{moment}".ToLowerInvariant());
            }
        }
    }

    public void Hyperspace()
    {
        using var game = TestGame.InMenu().StartRun();
        var run = game.Service<GameplayController>();
        var pilot = new Pilot(game, Skill.Dodging);
        // Protection covers only the flight up to hyperspace and is lifted again before the first
        // picture.
        run.Player.MakeInvulnerable();
        pilot.FlyUntil(run.IsInHyperspace);
        run.Player.MakeVulnerable();
        pilot.Fly(0.8f);
        Snap(game, "in");
        // Both coordinates are fractions of the view's width, not its height: a width of 400 gives
        // the point (240, 300).
        game.Glide(game.Host.ViewSize.Width * new Vector2(0.6f, 0.75f), 0.85f);
        Snap(game, "tunnel");
        game.Run(0.4f);
        Snap(game, "coins");
        pilot.FlyUntil(() => !run.IsInHyperspace());
        pilot.Fly(1);
        Snap(game, "arrival");
    }
}
