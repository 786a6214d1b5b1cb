/*
 * Looks up each localization key in use in each language table, and reports the keys whose text is
 * missing or empty. KeysInUse gathers the keys from the static vocabulary and from the loaded
 * content, each with a description of its user for the message. Check then walks the tables beside
 * the assets that they were parsed from. It also compares the language names and reads the raw CSV
 * again for texts that a comma has split.
 */
using Zyrona.Content.Configuration;
using Zyrona.Game.Core.Csv;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Missions;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Every key that the vocabulary, a label or the configuration names has a text, in every language.</summary>
public sealed class EveryKeyHasItsText : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        // The tables keep the order of the assets, which the Zip below relies on to pair each
        // table with its own file.
        LanguageData[] tables =
            [.. Languages.Data.availableRawLanguages.Select(asset => new LanguageDataFactory().ParseTextFile(asset)!)];
        (string Key, string User)[] uses =
            [.. KeysInUse(content), .. tables[0].Mapping.Keys.Select(key => (key, tables[0].Name))];

        foreach (var (table, asset) in tables.Zip(Languages.Data.availableRawLanguages))
        {
            if (table.Name != asset.Name) yield return $"The header of {asset.Name}.csv calls it '{table.Name}'.";
            // An empty key means that its user shows no text there, so it is skipped.
            foreach (var (key, user) in uses.Where(use => use.Key.Length > 0 && string.IsNullOrEmpty(table.GetString(use.Key))))
            {
                yield return $"{asset.Name}.csv has no text for '{key}', which {user} needs.";
            }

            List<List<string>> rows = [];
            CsvReader.Parse(asset.Text, rows);
            // A row is a key and a text. An unquoted comma splits the text, so Greeting,Hello,
            // pilot gives three cells.
            foreach (List<string> row in rows.Where(row => row.Count > 2))
            {
                yield return $"The text of '{row[0]}' in {asset.Name}.csv holds a comma, and needs quotes.";
            }
        }
    }

    private static IEnumerable<(string Key, string User)> KeysInUse(GameContent content)
    {
        return
        [
            .. typeof(LocalizationKeys).GetFields()
                .Select(field => (((LocalizationKey)field.GetValue(null)!).Key, "the vocabulary")),
            .. Of<TextLocalization>(label => [label.key]),
            .. Of<AbilityConfig>(ability => [ability.AbilityName, ability.AbilityDescription, ability.ActivationText]),
            .. Of<AbilitySlotConfig>(level => [level.UpgradeText]),
            .. Of<PlayerShipConfig>(ship => [ship.Name]),
            .. Of<GenericMissionConfig>(mission => mission.localizationKeys),
            .. Of<GachaItemConfig>(reward => [reward.NameKey, reward.OptionalDescriptionKey]),
            .. Of<ScoreMilestoneConfigEntry>(milestone => [milestone.localizedKey]),
            .. Of<AchievementsBalanceData>(achievement => [achievement.Title, achievement.Description]),
            .. Of<GalaxyOption>(galaxy => [galaxy.Name]),
        ];

        IEnumerable<(string, string)> Of<T>(Func<T, string[]> keys) where T : class =>
            content.All<T>().SelectMany(user => keys(user).Select(key => (key, content.PlaceOf(user))));
    }
}
