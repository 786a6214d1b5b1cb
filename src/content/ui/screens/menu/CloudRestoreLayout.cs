/*
 * Builds the screen on which the player chooses between the progress on this device and the
 * progress in the cloud. Build creates the CloudRestoringScreen with one data object per copy, and
 * Summary turns each of these into a card. Summary writes its labels and button straight into the
 * fields of the data object, then attaches that object to the card.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu.Popups;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Menu;

/// <summary>Two copies of the progress side by side, line for line.</summary>
internal static class CloudRestoreLayout
{
    /// <summary>
    /// Two cards and the gap between them take up the content width exactly.
    /// </summary>
    private const float CardWidth = (Sizes.Content - Sizes.Gap) / 2;
    /// <summary>
    /// How far a card's centre lies from the middle of the screen. If the content were 1000 wide
    /// and the gap 20, a card would be 490 wide and its centre 255 out, which leaves 10 on either
    /// side of the middle.
    /// </summary>
    private const float CardOffset = (CardWidth + Sizes.Gap) / 2;

    public static SceneObject Build()
    {
        // Both data objects must exist before the cards are built, because Summary fills their
        // fields through out arguments.
        var screen = new CloudRestoringScreen
        {
            localCloudGUI = new LocalCloudSavedDataGUI(),
            cloudGUI = new CloudSavedDataGUI(),
        };
        return Screen(ScreenReference.SCREEN_CLOUD_RESTORING,
            Scrim(),
            Column(Title(TitleCloudRestore), Body(CloudRestoreExplanation)).Wide(Sizes.Popup).Fitted()
                .Pinned(Alignment.Top, y: -220),
            Summary(screen.localCloudGUI, TitleOnThisDevice, Icons.Device, CloudRestoreKeep, Tone.Teal).Named("LocalCard")
                .Centred(x: -CardOffset, y: -110),
            Summary(screen.cloudGUI, TitleInTheCloud, Icons.Cloud, Restore, Tone.Blue).Named("CloudCard")
                .Centred(x: CardOffset, y: -110)).With(screen);
    }

    /// <summary>
    /// Takes the base type, so both copies get the same lines in the same order and can be compared
    /// across. The caller names the cards and sets them apart by title, icon, action and tone.
    /// </summary>
    private static SceneObject Summary(BaseCloudSavedDataGUI card, Wording title, Picture icon, Wording action, Tone tone)
    {
        TextStyle line = TextStyle.Detail;
        return Card(
            Gap(Sizes.Tight),
            LitIcon(icon),
            Heading(title),
            Rule(CardWidth - 80),
            Readout(line, out card.sectorText),
            Readout(line, out card.shipsText),
            Readout(line, out card.totalPlayedTimeText),
            Rule(CardWidth - 80),
            Pill(Icons.Coin, out card.coinsText, 340),
            Pill(Icons.Capsule, out card.warpCapsulesText, 340),
            Pill(Icons.Credit, out card.creditsText, 340),
            Readout(TextStyle.Note, out card.lastActivityText).High(84),
            Button(action, tone, out card.actionButton).Named("ChooseButton")).Wide(CardWidth).Fitted().With(card);
    }
}
