/*
 * Keeps achievements and scores in memory as one Standings object, read from the data folder when
 * the kit is constructed and written back after each change. SignIn must have been accepted first:
 * until its frame has come, reports are answered with false and change nothing. A report that
 * counts is saved before its answer is queued for the next frame. Show joins the same standings
 * with the game's own goals and hands the result to the sheet.
 */
using System.IO;
using System.Text;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Services;
using Zyrona.Game.Services.GameServices;
using Zyrona.Game.Services.Sheets;
using Zyrona.Game.Services.Statistics;

namespace Zyrona.Kits.Games;

/// <summary>
/// A games service of one player: it signs in by itself, and keeps achievements and best scores in the data folder.
/// </summary>
public sealed class LocalGamesKit : IGamesKit
{
    public const string FileName = "games-service.json";

    private const string Keeps = "Achievements and best scores";
    private const string Loss = "Achievements return with the next run, but the list of scores starts again.";

    private const int ScoresKept = 10;
    private const int Unlocked = 100;

    private readonly Standings standings = Load();

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// Looked up at each use, so constructing the kit does not need the AchievementsController yet.
    /// </summary>
    private static AchievementsBalanceData[] Goals => ServiceLocator.Get<AchievementsController>().AchievementsBalance.dataArray;

    public void Start(bool withSavedGames, bool logsVerbosely)
    {
        if (logsVerbosely) Log.Info($"The local games service keeps its records in {FileName}");
    }

    public void SignIn(Action<bool> answer) => NextFrame.Call(() =>
    {
        IsSignedIn = KitSettings.Current.CanSignIn;
        if (!IsSignedIn) Log.Info("The games service has refused the sign-in");
        answer(IsSignedIn);
    });

    public void ShowLeaderboard() => Show(GamesServiceTab.Leaderboard);

    public void ShowAchievements() => Show(GamesServiceTab.Achievements);

    public void ReportProgress(string achievementId, double percent, Action<bool>? answer)
    {
        // The cast drops the fraction, so 99.9 is kept as 99 and unlocks nothing, while 250 is
        // capped to 100.
        int reached = (int)Math.Min(percent, Unlocked);
        // Progress only rises, and an unknown achievement counts as 0. A second report of 100 is
        // not above the first, so the toast does not come twice.
        if (IsSignedIn && reached > standings.Achievements.GetValueOrDefault(achievementId))
        {
            standings.Achievements[achievementId] = reached;
            Save();
            if (reached == Unlocked) Announce(achievementId);
        }

        // Tells whether the player is signed in, not whether the report changed anything.
        NextFrame.Answer(answer, IsSignedIn);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool>? answer)
    {
        if (IsSignedIn && score > 0)
        {
            List<LeaderboardEntry> entries = [.. ScoresOf(leaderboardId), new(score, Clock.Now)];
            // DistinctBy keeps the first of equal scores and the new entry comes last, so a
            // repeated score keeps its earlier time. A score below ten better ones is cut off
            // again by Take.
            standings.Leaderboards[leaderboardId] =
                [.. entries.DistinctBy(entry => entry.Score).OrderByDescending(entry => entry.Score).Take(ScoresKept)];
            Save();
        }

        NextFrame.Answer(answer, IsSignedIn);
    }

    /// <summary>
    /// Every failure ends in empty standings, so the game can start. Damaged content is set aside
    /// first; a file that merely cannot be read stays where it is, with a warning.
    /// </summary>
    private static Standings Load()
    {
        try
        {
            if (App.Current.Host.Data.Read(FileName) is not { } bytes) return new([], []);
            if (KitJson.Read<Standings>(bytes) is { } stored) return stored;
            DataWriter.SetAside(FileName, "is damaged", Loss, Keeps);
        }
        catch (DamagedFileException damaged)
        {
            DataWriter.SetAside(FileName, damaged.Reason, Loss, Keeps);
        }
        catch (IOException exception)
        {
            Log.Warning($"{FileName} cannot be read: {exception.Message}");
        }

        return new([], []);
    }

    private static void Announce(string achievementId)
    {
        // An id that belongs to none of the goals is still recorded, but has no title to show and
        // so no toast.
        if (Array.Find(Goals, goal => goal.GetPlatformID() == achievementId) is { } unlocked)
        {
            KitSheets.Current.AchievementToast.Announce(unlocked.Title);
        }
    }

    private List<LeaderboardEntry> ScoresOf(string leaderboardId) =>
        standings.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    private void Save() => DataWriter.Write(FileName, Encoding.UTF8.GetBytes(KitJson.Write(standings)), Keeps);

    private void Show(GamesServiceTab tab)
    {
        // A goal without a report counts as 0 percent. The sort is stable, so goals of equal
        // progress stay in the order of the balance data.
        List<AchievementStanding> achievements =
        [
            .. Goals
                .Select(goal => new AchievementStanding(goal, standings.Achievements.GetValueOrDefault(goal.GetPlatformID())))
                .OrderByDescending(standing => standing.Percent),
        ];
        KitSheets.Current.GamesService.Open(tab, achievements, ScoresOf(ServiceKeys.Current.LeaderboardId));
    }

    private sealed record Standings(
        Dictionary<string, int> Achievements, Dictionary<string, List<LeaderboardEntry>> Leaderboards);
}
