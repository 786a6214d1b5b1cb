/*
 * Photographs what lies over the play field during a run, and the alerts. The public methods
 * prepare a game and the internal overloads run the steps, which other lists can call with a game
 * in the same state. Messages and Pause expect a fight in progress with the pointer held, which
 * Fight provides; FirstMoments expects a run that has only just begun.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Hud.Messages;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.UI.Framework.Alerts.AlertService;

namespace Zyrona.Playtest.Situations;

/// <summary>What a run shows over the play field, and the alerts.</summary>
internal sealed class HudShots : ShotList
{
    /// <summary>
    /// Worked out from the current view size at each use: a view of 540 by 960 gives (270, 144).
    /// </summary>
    private static Vector2 OnTheField => View.Size * new Vector2(0.5f, 0.15f);

    public void FirstMoments() => Play(AtTheStart(), FirstMoments);

    internal void FirstMoments(TestGame game)
    {
        game.Run(1.1f);
        Snap(game);
    }

    public void Messages() => Play(InAFight(), Messages);

    internal void Messages(TestGame game)
    {
        var score = ServiceLocator.Get<ScoreController>();
        var messages = ServiceLocator.Get<MessageDisplayController>();
        // All the scores and the message are issued before the game moves on, so they start
        // together.
        score.AddWaveScore(500, new(58, 0, -45));
        score.AddGroupScore(150, new(-30, 0, -55));
        score.AddScore(4000);
        score.AddShipScore(Enemy.Type.Commander, new(35, 0, 60));
        messages.Show(MessageType.StraightMessage, "FireRateImprovedText".Localize());
        game.Run(0.55f);
        messages.ShowBorderWarning(BorderWarningPosition.Left);
        // At the picture the scores and the message are 0.68 seconds old and the border warning
        // only 0.13.
        game.Run(0.13f);
        Snap(game);
    }

    public void Pause() => Play(InAFight(), Pause);

    internal void Pause(TestGame game)
    {
        // Lifting the pointer is what pauses the run, so the pointer must be down when this
        // begins.
        game.Release();
        game.Run(0.6f);
        Snap(game);

        // Going back from the pause asks whether to quit. That question is still open when the
        // method ends, and a caller that goes on has to answer it.
        game.Back();
        game.Run(0.8f);
        Snap(game, "quit");
    }

    public void EndlessSector()
    {
        using var game = TestGame.InMenu(record =>
            record.SetProductStatus(Products.ProductID.coin_doubler, Products.ProductStatus.BoughtWithMoney));
        var gameplay = ServiceLocator.Get<GameplayController>();
        // Sectors count from zero, so Count - 1 is the last one.
        gameplay.WarpToSector(gameplay.SectorController.SectorData.Count - 1, WarpType.UseWarpCapsules, false);
        game.RunUntilShown("Hand").Press(OnTheField);
        game.Run(2.2f);
        Snap(game);

        game.Release();
        game.Run(0.6f);
        Snap(game, "pause");
    }

    public void Alerts() => Play(TestGame.InMenu(), Alerts);

    internal void Alerts(TestGame game)
    {
        string message = LocalizationKeys.SectorMapAlertMessage.FormatLocalized(4, Localization.FormatDecimal(2.5f, "0.0"));
        Show("SectorMapAlertTitle".Localize(), message,
            new ButtonConfig(ButtonType.WarpCapsules, "3"), new(ButtonType.Ad, null));
        game.Run(0.8f);
        Snap(game, "warp");

        // Each alert is closed before the next is shown; the overlay at the end stays open.
        game.Back();
        VideoUnavailableAlert.Show();
        game.Run(0.8f);
        Snap(game, "no-video");

        game.Back();
        OverlayPopupScreen.ShowWithButton("TitleCloudDisabled", null, "MessageCloudDisabledAndroid");
        game.Run(0.5f);
        Snap(game, "overlay");
    }

    private static TestGame AtTheStart() => TestGame.InMenu().StartRun();

    private static TestGame InAFight() => Fight(AtTheStart());

    internal static TestGame Fight(TestGame game)
    {
        // Keeps the ship alive for nine seconds without steering, then makes it vulnerable again
        // so that later steps can lose it. The pointer stays held on return.
        ServiceLocator.Get<GameplayController>().Player.MakeInvulnerable();
        game.Press(OnTheField);
        game.Run(9);
        ServiceLocator.Get<GameplayController>().Player.MakeVulnerable();
        return game;
    }
}
