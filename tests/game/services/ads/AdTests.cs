/*
 * Exercises rewarded videos and interstitials against an ad kit whose faults are selected by the
 * host's settings. Some tests reach an ad by playing, through the continue button or game over,
 * and others call the provider directly. A shown ad appears as AdCard and ends by a click, by the
 * back button or by letting its seconds run out. Rewards are observed through callbacks, and
 * attribution through the notes the session has written.
 */
using System.Text.Json.Nodes;
using Zyrona.Engine.Audio;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Sheets;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.Services.Ads;

public sealed class AdTests
{
    private const RewardedVideoAdPlacement Placement = RewardedVideoAdPlacement.WarpRewardedVideo;

    private static ZyronaMediationAdProvider Ads => Service<ZyronaMediationAdProvider>();

    [Fact]
    public void A_rewarded_video_continues_a_run_although_time_stands_still()
    {
        using TestGame game = Online().StartRun().Die().ClickOnceOffered("ContinueVideoButton");
        Assert.True(game.IsShown("AdCard"));
        // Game time and sound are both stopped while the card is up, yet the run resumes below, so
        // the ad's countdown can't depend on the scaled time.
        Assert.Equal((0, 0), (Time.Scale, Mixer.ListenerVolume));

        game.RunUntilScreen("In Game");

        Assert.True(Service<GameplayController>().Player.IsAlive);
        Assert.Equal((1, 1f), (game.Record.RewardedVideosWatchCount, Mixer.ListenerVolume));
    }

    [Fact]
    public void Interstitials_follow_game_over_until_money_has_been_spent()
    {
        using TestGame game = Online();
        for (int run = 0; run < 2; run++)
        {
            game.StartRun().EndRun().Click("AdCard");
        }

        // The two runs before this purchase account for both expected ad ids; the run after it
        // must add none.
        Buy(Products.ProductID.coin_pack_01);
        game.StartRun().EndRun();

        Assert.False(game.IsShown("AdCard"));
        // Notes without an adId, such as those about the purchase, give null here and are dropped
        // by OfType.
        Assert.Equal(["First_Game_Over", "Game_Over"],
            AttributionEvents().Select(note => (string?)note["parameters"]?["adId"]).OfType<string>());
    }

    [Fact]
    public void The_escape_that_closes_a_video_early_rewards_once_and_reaches_nothing_else()
    {
        using TestGame game = Online();
        int rewards = 0;
        Ads.ShowRewardedVideo(Placement, () => rewards++);
        // The second request arrives while the first is showing and must be refused. Its reward is
        // 100, so a wrongly run callback would give 101 instead of 1.
        Ads.ShowRewardedVideo(Placement, () => rewards += 100);
        game.ExpectError("is already trying to display");
        Assert.False(Ads.CanShowInterstitial());
        Assert.False(game.CanClick("PlayButton"));

        game.Back();
        // Waiting past the card's full length gives a second reward at its normal end the chance
        // to show up.
        game.Run(AdCard.Seconds + 1);

        Assert.Equal(1, rewards);
        Assert.False(game.IsShown("QuitPopup"));
        Assert.True(Ads.CanShowInterstitial());
    }

    [Fact]
    public void Only_the_fifth_and_tenth_video_are_attributed()
    {
        using TestGame game = Online();
        // Eleven videos pass both marks and go one beyond the tenth, so a repeated report after
        // either mark would be seen. A null reward callback is accepted.
        for (int video = 0; video < 11; video++)
        {
            Ads.ShowRewardedVideo(Placement, null);
            game.Back();
            game.Step(2);
        }

        JsonNode[] views = [.. AttributionEvents().Where(note => NameOf(note) != "af_adImpression")];
        Assert.Equal(["af_ad_view_5", "af_ad_view_10"], views.Select(NameOf));
        Assert.All(views, view => Assert.Null(view["parameters"]));
    }

    [Theory]
    [InlineData("offline", false, "isn't ready")]
    [InlineData("noFill", false, "OnInterstitialInitFailed( No fill );")]
    [InlineData("capped", false, "placement is capped")]
    [InlineData("showFailure", true, "OnInterstitialClose")]
    public void A_failing_kit_gives_no_reward_and_leaves_the_game_playable(string fault, bool offersVideo, string logged)
    {
        using TestGame game = Online(HostWith(fault));
        // With showFailure a video is on offer and breaks when it is displayed; the other faults
        // are known beforehand, so nothing is offered.
        Assert.Equal(offersVideo, Ads.CanDisplayRewardedVideo(Placement));

        Ads.ShowRewardedVideo(Placement, () => Assert.Fail("Rewarded without a video."));
        game.Step(2);
        game.ExpectWarning("OnRewardedVideoInitFail");
        Ads.ShowInterstitial("Settings");
        game.Run(10);

        // The message has to appear, but the upper bound keeps retries from flooding the log while
        // the game runs for ten seconds.
        Assert.InRange(game.TimesLogged(logged), 1, 5);
        Assert.Equal((false, 1f), (Ads.IsShowingInterstitial, Mixer.ListenerVolume));
        game.StartRun();
    }

    [Theory]
    [InlineData("noFill")]
    [InlineData("none")]
    public void The_popup_queue_moves_on_after_a_queued_interstitial_with_or_without_an_ad(string fault)
    {
        using TestGame game = Online(HostWith(fault));
        int finished = 0;
        Ads.OnQueueableFinishedEvent += _ => finished++;

        Ads.ShowInterstitial();
        Ads.ShowInterstitial();
        // This is long enough for two full ads one after the other. The finished event must come
        // once for each request even when no ad could be loaded, or the queue would stay blocked.
        game.Run(2 * AdCard.Seconds + 1);

        Assert.Equal(2, finished);
    }
}
