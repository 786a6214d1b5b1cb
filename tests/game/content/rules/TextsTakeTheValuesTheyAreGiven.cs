/*
 * Compares the placeholders in each localized text with the number of values listed for its key.
 * Check builds that number from the mission keys and from KeysByValueCount, then reads each
 * language and lets Takes judge each text. A key in neither source counts as 0, so a placeholder
 * in its text is reported.
 */
using System.Text;
using Zyrona.Content.Configuration;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>A text has exactly the placeholders that the code fills.</summary>
public sealed class TextsTakeTheValuesTheyAreGiven : IContentRule
{
    /// <summary>The keys whose texts are given one, two and three values. Any other text is given none.</summary>
    private static readonly string[][] KeysByValueCount =
    [
        [
            "AchievementCollectCapsules", "AchievementDestroyMaples", "AchievementReachSector",
            "BuySectorX", "FriendBeatenLine2Text", "HighestSectorCount", "LastActivities", "MessageCloudSaveStatusGood",
            "MessageOneShipLeft", "MessageShipsLeft", "MultiplierXPrefixFormat", "MultiplierXSuffixFormat", "NextUpgrade",
            "NotificationUpgradeMessage", "PauseStageProgressText", "ScoreMilestoneReached", "SectorNumber", "SectorNumberMap",
            "SampleFriendName", "SectorReached", "ShareMessage", "SharePictureText", "ShipNameText", "ShipsCount",
            "StageProgressText",
            "TotalPlayedTime", "UpgradeCompletedIn", "WelcomePackContents3",
        ],
        ["FrostelExpirationDate", "MissionProgressText", "MissionTimer", "SectorMapAlertMessage", "WatchAddText"],
        ["FreeRewardChestCountDown", "LimitedOfferTimer", "MissionButtonTimer", "WarpOptionCreditTimer"],
    ];

    public IEnumerable<string> Check(GameContent content)
    {
        // Keys match without regard to case here, so a listed key also covers an entry that is
        // spelled with other capitals.
        Dictionary<string, int> given = new(StringComparer.OrdinalIgnoreCase);
        IEnumerable<string> missionKeys = content.All<GenericMissionConfig>().SelectMany(mission => mission.localizationKeys);
        // Mission texts take one value unless the table says otherwise. The table is applied
        // afterwards and overwrites this number.
        foreach (string key in missionKeys) given[key] = 1;
        foreach (var (index, keys) in KeysByValueCount.Index())
        {
            // The outer index is one less than the value count: the list at index 0 takes one
            // value.
            foreach (string key in keys) given[key] = index + 1;
        }

        return
            from asset in Languages.Data.availableRawLanguages
            from entry in new LanguageDataFactory().ParseTextFile(asset)!.Mapping
            let count = given.GetValueOrDefault(entry.Key)
            where !Takes(entry.Value, count)
            select $"'{entry.Key}' in {asset.Name}.csv is listed here as taking {count} values, but reads: {entry.Value}";
    }

    private static bool Takes(string text, int count)
    {
        try
        {
            // MinimumArgumentCount is the highest index plus one, so a text with only {1} would
            // pass for two values. The second test therefore looks for each index. It searches for
            // the opening brace and number alone, so {0} and {0:N0} both match.
            return CompositeFormat.Parse(text).MinimumArgumentCount == count
                && Enumerable.Range(0, count).All(index => text.Contains($"{{{index}"));
        }
        catch (FormatException)
        {
            // A stray brace makes the text unreadable as a format, so it is reported even if its
            // key takes no values.
            return false;
        }
    }
}
