/*
 * Builds the scene tree of the upgrades screen and wires the game's components to its parts. Build
 * makes the footer first, then the screen around it, and hands the collected parts to
 * UpgradesPanelUI. Those parts come back through out parameters while the tree is being composed.
 * Entry makes one inactive row with Blocks as its progress bar, and BlockEffect and ShipEffect
 * make the particle effects that are passed on as prefabs.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Upgrades;
using Zyrona.Game.UI.Texts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Upgrades;

/// <summary>The upgrades screen: the player's own ship on its pad, over a row for each ability.</summary>
internal static class UpgradesLayout
{
    private const float RowHeight = 172;
    /// <summary>
    /// The footer takes 112 plus Sizes.Margin from the bottom edge, so the rows stay clear of it
    /// while that margin is under 56.
    /// </summary>
    private const float RowsAbove = 168;
    /// <summary>
    /// Room for five rows and the four gaps between them: 5 * 172 is 860, plus four times
    /// Sizes.Tight. The ship's name is placed from this too, and moves up when the rows grow.
    /// </summary>
    private const float RowsHeight = 5 * RowHeight + 4 * Sizes.Tight;
    /// <summary>
    /// The icon well is 136 wide and starts 22 from the left, so it ends at 158 and leaves a gap of
    /// 26 before the texts.
    /// </summary>
    private const float TextLeft = 184;
    private const float TextWidth = 540;

    private static readonly ButtonSize PriceSize = new(250, 96, 42);
    /// <summary>
    /// A width over 400 makes Snowcapped choose its long caps, so narrowing these buttons to 400 or
    /// less changes the art.
    /// </summary>
    private static readonly ButtonSize FooterSize = new(428, 112, 42);
    private static readonly Shader ChargedHull = new("hull-charged", "hull", RenderQueue.Models, IsSolid: true);

    public static SceneObject Build()
    {
        var panel = new UpgradesButtonPanel();
        panel.defaultButtonsParent = Row(
            IconButton("MenuButton", Icons.Home, out panel.menuButton, Tone.Quiet, FooterSize.Height),
            Button(ShopItemFightersButton, Tone.Blue, out panel.shipSelectionButton, FooterSize, Icons.Ship).Snowcapped(),
            AdButton(ButtonMoreCoins, out panel.extraCoinsButton, FooterSize).Snowcapped());

        // The chain is evaluated from left to right, so shipName and entry are set by the time
        // With reads them. The camera offsets go with the height of the rows: if these reach
        // higher, the ship needs more lift.
        return Screen(ScreenReference.SCREEN_UPGRADES,
                TopShade(420),
                BottomShade(1400),
                SeasonDressing.Snowfall(),
                TitleBar(TitleShipUpgrades, out panel.upperMenuButton).AlongTop(Sizes.TitleBar, below: Sizes.CurrencyBar),
                Text(ShipNameText, TextStyle.Title.Left with { Outline = Hues.Ink }).Bind(out TextLocalization shipName)
                    .AlongBottom(80, above: RowsAbove + RowsHeight + Sizes.Tight, margin: Sizes.Wide),
                Stack(Entry(out UpgradeEntryUI entry).Inactive()).Named("Rows").Spaced(Sizes.Tight)
                    .AlongBottom(RowsHeight, RowsAbove, Sizes.Margin).Entering(delay: 0.08f),
                panel.defaultButtonsParent.AlongBottom(FooterSize.Height, above: Sizes.Margin))
            .With(panel, new HangarFraming { stepBack = 27, pitch = 6.1f }, new UpgradesPanelUI
            {
                shipNameLocalization = shipName,
                upgradeEntry = entry,
                particleControllerPrefab = ShipEffect(),
                upgradePlayershipShader = ChargedHull,
            });
    }

    private static SceneObject Entry(out UpgradeEntryUI entry)
    {
        // Made before the tree, because the calls below store their parts straight into its
        // fields.
        entry = new();
        TextStyle line = TextStyle.EntryLine;
        // Some parts share a place, so the row is readable only while one of them shows:
        // nextUpgradeText or upgradeTimeText at the bottom, and a button or the crown at the
        // right. The ready button sits 18 lower to clear its caption, which reaches from 12 to 46
        // below the row's top. Centred, the button would begin at 38; lowered, it begins at 56.
        return Box("UpgradeEntry",
                Box("Well", Glow(190).Centred(), Icon(null, 128).Centred().Scaled(0.86f).Bind(out entry.abilityIcon))
                    .Backed(Plates.IconWell).Sized(136, 136).Pinned(Alignment.Left, 22),
                Readout(TextStyle.EntryName, out entry.upgradeNameText)
                    .Sized(TextWidth, 48).Pinned(Alignment.TopLeft, TextLeft, -16),
                Blocks(out entry.progressDisplay).Sized(TextWidth, 30).Pinned(Alignment.Left, TextLeft, -2),
                Text(NextUpgrade, line, out entry.nextUpgradeContentsText).Bind(out entry.nextUpgradeText)
                    .Sized(TextWidth, 40).Pinned(Alignment.BottomLeft, TextLeft, 18),
                Text(UpgradeCompletedIn, line.In(Hues.Gold)).Bind(out entry.upgradeTimeText)
                    .Sized(TextWidth, 40).Pinned(Alignment.BottomLeft, TextLeft, 18),
                PriceButton("UpgradeButton", Icons.Coin, Tone.Teal,
                        out entry.upgradeButton, out entry.upgradeButtonCoinText, PriceSize)
                    .Sounding(Sounds.Interface.UpgradeStarted).With(new DoubleClickGuard()).Pinned(Alignment.Right, -Sizes.Gap),
                PriceButton("ReadyButton", Icons.Coin, Tone.Main,
                        out entry.readyButton, out entry.readyButtonCoinText, PriceSize)
                    .Sounding(Sounds.Interface.UpgradeDone).With(new DoubleClickGuard()).Pinned(Alignment.Right, -Sizes.Gap, -18),
                Text(UpgradeCompleteNow, TextStyle.PriceCaption, out entry.completeNowText)
                    .Sized(PriceSize.Width, 34).Pinned(Alignment.TopRight, -Sizes.Gap, -12),
                Row(Icon(Icons.Crown, 64), Text(UpgradeMaxedOut, TextStyle.Heading.In(Hues.Gold))).Spaced(Sizes.Tight)
                    .Sized(PriceSize.Width, PriceSize.Height).Pinned(Alignment.Right, -Sizes.Gap).As(out entry.maxedOutMark))
            .Backed(Plates.Glass).High(RowHeight).With(entry);
    }

    private static SceneObject Blocks(out UpgradeProgressDisplayUI display)
    {
        // Its corner also shapes both coloured fills, so a block keeps its form when its picture
        // changes.
        PanelPicture empty = Plates.EmptyPip;
        SceneObject block = Image(empty).Named("Block").High(30).Growing();
        return Row(block).Named("Blocks").Spaced(0).With(new UpgradeProgressDisplayUI
        {
            spriteObject = block.Get<ImageView>(),
            defaultSprite = empty,
            defaultLightSprite = empty with { Fill = Plates.Down(Hues.Border.WithAlpha(0.12f)) },
            progressSprite = Tone.Teal.Filling(empty.Corner, PanelShape.Slanted),
            projectedProgressSprite = Tone.Main.Filling(empty.Corner, PanelShape.Slanted),
            upgradeEffectPrefab = BlockEffect(Hues.Teal),
            readyEffectPrefab = BlockEffect(Hues.Amber),
        }, out display);
    }

    /// <summary>
    /// Add gives back the controller, not the scene object, and the prefab fields take that. Each
    /// call builds a separate effect.
    /// </summary>
    private static ParticleController BlockEffect(Color color) =>
        Bursts.Sparkle(color, size: 90).Turned(pitch: 90).Add<ParticleController>();

    /// <summary>
    /// Three layers play together: a flat ring, glints, and streaks that drift upwards at 16
    /// against the glints' 5.
    /// </summary>
    private static ParticleController ShipEffect() => Bursts.Effect("UpgradeEffect",
            Bursts.Ring(Hues.Amber.WithAlpha(0.45f), 28) with { LiesFlat = true, Life = 0.7f },
            Bursts.Glints(Hues.Gold, 4) with { Area = SpawnArea.Disc((2, 9)), Rate = 50, Drift = new(0, 5, 0) },
            new()
            {
                Shape = EffectShape.Streak,
                Color = Hues.Amber,
                Area = SpawnArea.Disc((4, 9)),
                Rate = 70,
                Life = (0.35f, 0.6f),
                Drift = new(0, 16, 0),
                Size = (0.2f, 0.45f),
                Stretch = 0.2f,
            })
        .Add<ParticleController>();
}
