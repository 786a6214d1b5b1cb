/*
 * Settles the player's best score between the save record and the network before the base class
 * builds the leaderboard, so that the list is sorted on the settled value.
 */
using Zyrona.Game.Progress.Saving;

namespace Zyrona.Game.Services.Social;

/// <summary>Also keeps the network's score and the personal best in step: the higher one wins.</summary>
public sealed class ZyronaSocialNetworkService : SocialNetworkService
{
    private ServiceReference<IPlayerSaveDataService> saveService;

    protected override void GenerateLeaderboard()
    {
        if (CachedLocalUser is { } player) ReconcileBestScore(player.Id);
        base.GenerateLeaderboard();
    }

    private void ReconcileBestScore(string id)
    {
        SocialUser stored = saveService.Reference.PlayerSaveData.PlayerUserData;
        long onNetwork = GetScoreForID(id);
        // With 900 stored and 700 on the network, 900 is submitted; the other way round, the
        // record is raised to 900 and saved. Equal scores change nothing.
        if (onNetwork < stored.Score)
        {
            Log.Info("The local high score is higher, and overwrites the social network's");
            SubmitHighscore(stored.Score);
            SetScoreForID(id, stored.Score);
        }
        else if (stored.Score < onNetwork)
        {
            Log.Info("The social network's high score is higher, and overwrites the local one");
            stored.Score = onNetwork;
            saveService.Reference.Save();
        }
    }
}
