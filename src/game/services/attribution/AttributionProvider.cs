using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.States;
using Zyrona.Game.Debug;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Services.Statistics;

namespace Zyrona.Game.Services.Attribution;

/// <summary>Reports purchases to the attribution kit, and notices once in an installation that the player has stayed.</summary>
[TweakableClass]
public abstract class AttributionProvider
{
    private const string APPFLYERS_ALREADY_SENT = "APPFLYERS_ALREADY_SENT";
    private const int GamesOfAnEngagedPlayer = 5;

    private ServiceReference<IAttributionKit> attributionKit;
    private ServiceReference<ITweakPanelService> tweakPanel;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<AchievementsController> achievementsController;

    protected AttributionProvider()
    {
        tweakPanel.WaitForInstanceReady(panel => panel.RegisterTweakableObject(this));

        // At the end of the transition, by when the statistics have counted the run that is starting.
        gameplayController.WaitForInstanceReady(gameplay =>
            gameplay.PlayStateMachine.GetTransition<IntroCompletePlayTransition>().OnEndTransitionEvent += OnIntroComplete);
    }

    protected static string DEV_KEY => ServiceKeys.Current.AttributionKey;

    protected IAttributionKit Kit => attributionKit.Reference;

    private static bool AlreadySent
    {
        get => Preferences.GetInt(APPFLYERS_ALREADY_SENT) == 1;
        set => Preferences.SetInt(APPFLYERS_ALREADY_SENT, value ? 1 : 0);
    }

    /// <summary>For a platform whose campaigns ask for an event here; none does at present.</summary>
    [TweakAction]
    public virtual void RecordPlayerIsEngaged()
    {
    }

    public virtual void RecordPurchase(string productID, string signature, string price, string currency) =>
        Kit.ReportPurchase(productID, signature, price, currency);

    private void OnIntroComplete()
    {
        int gamesPlayed = achievementsController.Reference.AchievementData.GamesPlayed;
        if (gamesPlayed < GamesOfAnEngagedPlayer || AlreadySent) return;

        Log.Info($"Recording player engaged on count: {gamesPlayed}");
        RecordPlayerIsEngaged();
        AlreadySent = true;
    }
}
