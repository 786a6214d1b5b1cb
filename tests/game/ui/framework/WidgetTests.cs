/*
 * Checks single widgets inside a running game: the follower of a 3D object, service icons on
 * buttons, the marker on the ship, floating scores and the overlay popup. Most tests bring the
 * game to the place where the widget lives, act on it, let frames pass and read its rectangle,
 * text or active state. WidgetIn makes a bare widget for the tests that need one of their own.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Hud.Messages;

namespace Zyrona.Game.Tests.UI.Framework;

public sealed class WidgetTests
{
    /// <summary>
    /// With half the width on either side, the right edge ends at 530 in the last two cases: 480 +
    /// 50 and -70 + 600. The left limit mirrors it, so a width of 1200 would need 70 on the left
    /// and -70 on the right. Both cannot hold, and the right one is applied.
    /// </summary>
    [Theory]
    [InlineData(100, -5000, -480)]
    [InlineData(100, 5000, 480)]
    [InlineData(1200, 0, -70)]
    public void A_follower_stays_inside_the_margins_and_the_right_one_wins(float width, float offset, float expected)
    {
        using var game = TestGame.NewPlayer().StartRun();
        SceneObject widget = WidgetIn(game, "Interface");
        widget.Rect.Size = new(width, 100);
        // Smoothing is off so that the widget reaches its place within the single step below.
        var follower = widget.Add(new UIFollow3DObject { keepInCanvas = true, smooth = false, Offset = new(offset, 0) });

        follower.SetTarget(game.Service<GameplayController>().Player.Transform);
        game.Step();

        Assert.Equal(expected, widget.Rect.AnchoredPosition.X, tolerance: 0.5f);
    }

    [Theory]
    [InlineData("LeaderboardButton")]
    [InlineData("ShareButton")]
    public void The_sign_of_a_platform_service_on_its_button_comes_back_each_time_it_is_shown(string name)
    {
        using TestGame game = TestGame.InMenu(host: new TestHost().WithSettings("""{ "kits": { "signInFailure": true } }"""));
        // The share button appears after a finished run, the leaderboard button on the highscores
        // screen, so each case takes its own way there.
        if (name == "ShareButton") game.StartRun().Die().RunUntilClickable("EndGameButton").Click("EndGameButton");
        else game.Click("HighscoresButton");
        game.RunUntilShown(name);
        ImageView sign = game.Find(name).FindAllInChildren<ImageView>().Single(image => image.SceneObject.Name == "Icon");
        // Noted before the icon is wiped, because this is what switching it off and on has to
        // restore.
        var (picture, size) = (sign.Picture, sign.Rect.Size);

        sign.Picture = null;
        sign.SceneObject.SetActive(false);
        sign.SceneObject.SetActive(true);

        // Rules out a pass in which the picture was missing from the beginning and null is
        // compared with null.
        Assert.NotNull(picture);
        Assert.Equal((picture, size), (sign.Picture, sign.Rect.Size));
    }

    [Fact]
    public void The_ship_marker_sits_on_the_ship_and_calls_back_once_at_the_next_touch()
    {
        using var game = TestGame.NewPlayer().StartRun();
        StageIntro marker = Scenes.Find<StageIntro>()!;
        int calls = 0;

        marker.SetStageIntroCallback(() => calls++);
        game.Run(1);
        // The viewport position is a fraction of the view, so it is multiplied by the width to
        // compare it with the marker in screen units.
        Vector3 ship = Camera.Main!.WorldToViewport(game.Service<GameplayController>().Player.Transform.Position);
        Assert.Equal(ship.X * View.Width, Canvases.ScreenRect(marker.shipOverlay.Rect).Center.X, tolerance: 1);

        game.Tap(new(270, 200));
        // The callback is dropped after its first call, so this second touch must leave the count
        // at 1.
        game.Tap(new(270, 200));
        Assert.Equal((1, false), (calls, marker.shipOverlay.SceneObject.IsActive));
    }

    [Fact]
    public void A_floating_score_counts_up_and_returns_to_its_pool()
    {
        using var game = TestGame.NewPlayer();
        // The template stays inactive because it serves only as the pattern from which the pool
        // makes its copies.
        FloatScore template = WidgetIn(game, "Interface").Inactive().With(new Label()).Add<FloatScore>();
        FloatScore score = SimplePool.Spawn(template, Vector3.Zero, Quaternion.Identity);

        score.Show(250);
        game.Run(0.6f);
        Assert.Equal("250", score.SceneObject.Get<Label>().Text);

        game.Run(0.5f);
        // 1.1 seconds after Show the score is inactive again, which is how a returned object can
        // be told from one in use.
        Assert.False(score.SceneObject.IsActive);
    }

    [Fact]
    public void The_overlay_popup_answers_once_for_each_showing_and_hides_an_empty_body()
    {
        using var game = TestGame.NewPlayer();
        int answers = 0;
        OverlayPopupScreen.ShowWithButton("TitleCloudDisabled", () => answers++, "MessageCloudDisabledAndroid");
        // Requested before the first showing is answered. Two clicks must then give two answers,
        // so neither request is lost or answered twice.
        OverlayPopupScreen.ShowWithButton("TitleCloudDisabled", () => answers++, "");

        game.Click("OverlayPopupOKButton").Click("OverlayPopupOKButton");

        Assert.Equal((2, false), (answers, Scenes.Find<OverlayPopupScreen>()!.bodyText.SceneObject.IsActive));
    }

    private static SceneObject WidgetIn(TestGame game, string parent)
    {
        var widget = new SceneObject("Widget", new AnchoredRect());
        // Without keeping the world pose, the widget's own position and scale count relative to
        // the new parent, so it starts at the parent's anchor.
        widget.Transform.SetParent(game.Find(parent).Transform, keepWorldPose: false);
        return widget;
    }
}
