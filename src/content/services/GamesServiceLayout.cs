/*
 * Builds the whole screen as a tree of scene objects and attaches a GamesServiceSheet that refers
 * to the parts which change. The kit's factories create widgets inline and hand the live ones back
 * through out parameters, which Build then assigns to the sheet's fields. The two lists are made
 * before the tabs, because each tab takes its list's ScrollView as its page. The entry builders
 * make inactive templates, each carrying a row component that knows its own labels and pictures.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Sheets;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.Services;

/// <summary>The games service's screen: achievements on one tab, best scores on the other.</summary>
internal static class GamesServiceLayout
{
    private const float TabHeight = 108;
    /// <summary>
    /// Repeats the title bar's own placement, which is Sizes.TitleBar high and starts Sizes.Wide
    /// down, and adds one gap. Move the bar in Build and this sum must follow, or the tabs will
    /// overlap it.
    /// </summary>
    private const float TabsTop = Sizes.Wide + Sizes.TitleBar + Sizes.Gap;

    /// <summary>
    /// Both lists fill this same area, so they lie over one another and changing tabs does not
    /// shift the page.
    /// </summary>
    private static readonly Insets ListPlace = new(0, TabsTop + TabHeight + Sizes.Tight, 0, 0);

    public static SceneObject Build()
    {
        // The plaque is an item of the list, ahead of the template, so it scrolls away with the
        // entries.
        SceneObject achievements = ScrollList(out ScrollView achievementList,
            Row(Plaque(Icons.Star, GamesServiceUnlockedText, out Label unlocked)),
            AchievementEntry(out AchievementRow achievementRow)).Named("Achievements").Filling(ListPlace);
        // Kept in a variable because it is used twice: as an item of the score list, and as the
        // note that the sheet refers to.
        SceneObject noScores = Card(LitIcon(Icons.Trophy), Body(GamesServiceNoScoresText)).Named("NoScores");
        SceneObject scores =
            ScrollList(out ScrollView scoreList, Note(GamesServiceScoresText), noScores, ScoreEntry(out ScoreRow scoreRow))
            .Named("Leaderboard").Filling(ListPlace);

        // Arguments are evaluated before With is reached, so back, first and second are already
        // set when the sheet's initialiser reads them.
        return Screen("GamesService",
            KitSheetLayouts.Backdrop(),
            TitleBar(GamesServiceTitle, out Button back).AlongTop(Sizes.TitleBar, below: Sizes.Wide),
            Row(Tab(GamesServiceAchievementsTab, Icons.Star, achievementList, out SheetTab first),
                Tab(GamesServiceLeaderboardTab, Icons.Crown, scoreList, out SheetTab second))
                    .AlongTop(TabHeight, below: TabsTop),
            achievements,
            scores)
            .With(new GamesServiceSheet
            {
                closeButtons = [back],
                tabs = [first, second],
                achievementTemplate = achievementRow,
                scoreTemplate = scoreRow,
                unlockedText = unlocked,
                noScoresNote = noScores,
            });
    }

    private static SceneObject Tab(Wording caption, Picture icon, ScrollView page, out SheetTab tab)
    {
        SceneObject light = Highlight(Hues.Cyan);
        SceneObject words =
            Row(Icon(icon, 60), Text(caption, TextStyle.Subheading)).Spaced(Sizes.Tight).Filling(new(Sizes.Gap, 0));
        // Two tabs and the gap between them fill the content width: at a width of 1000 and a gap
        // of 20, each would get 490. A third tab needs another divisor.
        return CardButton(caption.Name, Plates.Well, out Button button, light, words)
            .Sized((Sizes.Content - Sizes.Gap) / 2, TabHeight)
            .With(tab = new() { button = button, light = light, page = page });
    }

    /// <summary>
    /// One template serves both states of an achievement. The light and the check are listed for
    /// the unlocked state, the percentage and the progress bar for the locked one, so a new part
    /// that belongs to one state must join the matching array.
    /// </summary>
    private static SceneObject AchievementEntry(out AchievementRow row)
    {
        SceneObject light = Highlight(Hues.Amber), check = Icon(Icons.Check with { Ink = Hues.Gold }, 72).Wide(110);
        // As wide as the check, so the texts keep their width whichever of the two is shown. The
        // row needs both results: the object to show or hide, and the label to write to.
        SceneObject percent = Readout(TextStyle.Value.Right.In(Hues.Muted), out Label percentText).Wide(110);
        SceneObject progress = Row(ProgressBar(out ImageView bar, height: 26).Growing());
        return Strip(light,
            LitIcon(null, out ImageView icon, 104),
            Column(Readout(TextStyle.Heading.Left, out Label title), Readout(TextStyle.Note.Left, out Label description),
                progress)
                .Spaced(Sizes.Tight).Growing(),
            percent,
            check)
            .Named("Achievement").InReadingOrder().Inactive()
            .With(row = new()
            {
                icon = icon,
                title = title,
                description = description,
                percent = percentText,
                bar = bar,
                whenUnlocked = [light, check],
                whenLocked = [percent, progress],
                icons = [Icons.Target, Icons.Coins, Icons.Map, Icons.Friends, Icons.Ship],
            });
    }

    private static SceneObject ScoreEntry(out ScoreRow row)
    {
        // Both belong to the first place alone, so they are named here to be listed in whenFirst
        // as well as placed in the strip.
        SceneObject light = Highlight(Hues.Amber), crown = Icon(Icons.Crown, 64);
        return Strip(light,
            Readout(TextStyle.Title.In(Hues.Cyan), out Label rank).Wide(96),
            Readout(TextStyle.Caption.Left, out Label date).Growing(),
            crown,
            Readout(TextStyle.Title.Right, out Label score))
            .Named("Score").Inactive().With(row = new() { rank = rank, date = date, score = score, whenFirst = [light, crown] });
    }

    private static SceneObject Highlight(Color accent) => Image(Plates.Lit(Plates.Strip, accent)).Named("Light").Filling();
}
