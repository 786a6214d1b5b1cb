/*
 * Plays alerts and the overlay popup inside a running menu and checks which callbacks run, in what
 * order and at what time. Tests show alerts through the static methods of AlertService, press
 * buttons, the background or the back key through the TestGame, and let time pass with Run.
 * Callbacks write a word into a shared list, so one comparison covers their number and their
 * order. xUnit builds a new instance for each test, which gives every test its own game and an
 * empty list.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using static Zyrona.Game.UI.Framework.Alerts.AlertService;

namespace Zyrona.Game.Tests.UI.Framework;

public sealed class AlertTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();
    private readonly List<string> heard = [];

    private static AlertService Alerts => ServiceLocator.Get<AlertService>();

    private static UIManager Screens => ServiceLocator.Get<UIManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_a_paused_game_only_the_buttons_without_a_delay_appear()
    {
        ServiceLocator.Get<ITimeScaleController>().PauseGame();

        Show("", "", new ButtonConfig(ButtonType.Blue, "Now"), new(ButtonType.Grey, "Later", Delay: 0.25f));
        // 0.6 seconds would be more than enough for the 0.25 second delay. The grey button stays
        // at 0 because its delay does not advance while the game is paused, whereas the blue one
        // still fades in.
        game.Run(0.6f);

        Assert.Equal(1, game.Find("Alert/Blue").Get<WidgetGroup>().Alpha);
        Assert.Equal(0, game.Find("Alert/Grey").Get<WidgetGroup>().Alpha);
        Assert.Equal("ALERT", Alerts.title.Text);
    }

    [Fact]
    public void An_alert_that_is_hiding_takes_no_second_answer_and_spares_the_next_alert()
    {
        Show("First", "", () => heard.Add("closed"), new ButtonConfig(ButtonType.Green, "Pay", () => heard.Add("paid")));
        // This alert waits behind the first and comes up once that one is gone.
        Show("Second", "");
        game.Run(0.5f);

        // The second click and the tap on the background both arrive while the first alert is
        // hiding. They must add neither another "paid" nor a "closed".
        game.Click("Alert/Green").Click("Alert/Green").Tap(new(10, 10));
        game.Run(1);

        Assert.Equal(["paid"], heard);
        // Full opacity shows that the surplus input did not start to close the second alert.
        Assert.Equal((true, "Second", 1), (Alerts.IsDisplaying, Alerts.title.Text, Alerts.boxCanvasGroup.Alpha));
    }

    [Fact]
    public void A_paused_alert_slides_away_in_real_time_and_the_next_is_up_before_the_answer_runs()
    {
        ServiceLocator.Get<ITimeScaleController>().PauseGame();
        // The handler notes the title at the moment it runs, which tells whether the next alert
        // had already replaced this one.
        Show("First", "", new ButtonConfig(ButtonType.Green, "Pay", () => heard.Add(Alerts.title.Text)));
        Show("Second", "");
        game.Run(0.5f);

        // Nothing is heard after 0.25 seconds and the answer is there after 0.35, although the
        // time scale is 0 throughout.
        game.Click("Alert/Green").Run(0.25f);
        Assert.Empty(heard);
        game.Run(0.1f);

        Assert.Equal(["Second"], heard);
    }

    [Fact]
    public void The_back_key_does_not_undo_an_answer_that_is_on_its_way()
    {
        Show("", "", new ButtonConfig(ButtonType.Green, "Pay", () => heard.Add("paid")));

        game.Click("Alert/Green").Back();
        game.Run(1);

        Assert.Equal(["paid"], heard);
    }

    [Fact]
    public void One_release_of_the_back_key_closes_the_alert_and_does_nothing_else()
    {
        // If the same release of the key went on past the alert, this handler would show up in the
        // list.
        Screens.SetOnBackButtonPressed(() => heard.Add("went back"));
        Show("", "", () => heard.Add("closed"),
            new ButtonConfig(ButtonType.Blue, "", () => heard.Add("default"), DefaultCloseAction: true));

        game.Back();
        Assert.False(Alerts.IsDisplaying);
        // Closing by the back key calls neither the close callback nor the default button, unlike
        // a tap on the background.
        Assert.Empty(heard);

        game.Back();
        Assert.Equal(["went back"], heard);
    }

    [Fact]
    public void The_background_counts_as_the_default_button_and_a_blocked_back_key_stays_blocked()
    {
        Screens.BlockBackButton();
        Show("", "", () => heard.Add("closed"),
            new ButtonConfig(ButtonType.Ad, null, () => heard.Add("ad"), Disabled: true),
            new(ButtonType.Grey, "", () => heard.Add("default"), DefaultCloseAction: true));

        // The disabled button swallows its click. The tap in the corner lands outside the box and
        // runs the close callback first, then the default button.
        game.Click("Alert/Ad").Tap(new(10, 10));

        Assert.Equal(["closed", "default"], heard);
        // Closing has to bring back the state from before the alert, which was blocked, and not
        // simply allow the key again.
        Assert.False(Screens.IsBackButtonAllowed);
    }

    [Fact]
    public void A_video_button_moves_the_first_time_that_it_is_shown()
    {
        Show("", "", new ButtonConfig(ButtonType.Ad, null));
        game.Run(0.2f);

        // A scale above 1 after 0.2 seconds means that the icon's animation is already under way.
        Assert.True(game.Find("Alert/Ad/Icon").Transform.LocalScale.X > 1);
    }

    [Fact]
    public void The_overlay_popup_forgets_its_handler_when_it_is_shown_without_a_button()
    {
        OverlayPopupScreen.ShowWithButton("TitleCloudDisabled", () => heard.Add("handled"), "MessageCloudDisabledAndroid");
        game.Click("OverlayPopupOKButton");
        Assert.False(game.CanClick("WarpButton"));

        OverlayPopupScreen.Show("TitleCloudDisabled");
        // The popup takes this key press itself: the old handler is not called again and no quit
        // question opens.
        game.Back();

        Assert.Equal(["handled"], heard);
        Assert.False(game.IsShown("OverlayPopup") || game.IsShown("QuitPopup"));
    }
}
