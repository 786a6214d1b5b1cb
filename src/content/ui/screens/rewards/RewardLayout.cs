/*
 * Builds the screen for opening a reward box and hands its parts to GachaScreen, which runs it.
 * The stage holds the dais, the shock ring and the stand, and the Landing clip drops the stand
 * onto it as soon as it is enabled. The clip and the landing sound share one impact time. The
 * labels, the button and the anchor are filled in while the tree is built, and GachaScreen is
 * created only after that, so it must stay in the closing call.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Shop;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Rewards;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Rewards;

/// <summary>The screen on which the reward box is opened.</summary>
internal static class RewardLayout
{
    /// <summary>
    /// The clip finds the box by this name below the stage, just as it finds the ripple by "Shock".
    /// A renamed object would no longer be moved.
    /// </summary>
    private const string Stand = "Stand";
    /// <summary>
    /// Height at which the stand comes to rest, measured from the middle. The ripple lies at the
    /// same height and the dais 24 lower, at -444.
    /// </summary>
    private const float Floor = -420;
    /// <summary>
    /// Seconds from the start of the fall to the first touch. It times the clip's keys and delays
    /// the sound, so change it here and not in one of them.
    /// </summary>
    private const float Impact = 0.34f;

    /// <summary>
    /// The stand falls from 900 to -420 in 0.34 s, hops up to -376 and settles at 0.58 s. It is
    /// drawn out while falling, squashed just after the impact and back in shape at 0.7 s. The
    /// ripple's alpha is held at 0 until 0.01 s before the impact; without that key it would fade
    /// in during the whole fall.
    /// </summary>
    private static readonly Clip Landing = new Clip("Landing")
        .AnchoredY(Stand, (0, 900), (Impact, Floor, Ease.InQuad), (0.46f, Floor + 44, Ease.OutQuad), (0.58f, Floor, Ease.InQuad))
        .Stretch(Stand, (0, new(0.92f, 1.12f, 1)), (Impact, new(0.92f, 1.12f, 1)), (0.39f, new(1.14f, 0.82f, 1)),
            (0.5f, new(0.98f, 1.03f, 1)), (0.7f, Vector3.One))
        .Scale("Shock", (Impact, 0.5f), (0.9f, 1.5f, Ease.OutCubic))
        .Alpha("Shock", (Impact - 0.01f, 0), (Impact, 1), (0.9f, 0));

    public static SceneObject Build()
    {
        SceneObject stage = Layer("Stage",
                Image(ShopArt.Dais).Centred(y: Floor - 24),
                Image(ShopArt.Ripple).Named("Shock").Centred(y: Floor),
                RewardBoxes.Stand(23, out Transform anchor).Centred(y: Floor))
            .With(
                new ClipPlayer(Landing) { PlaysOnEnable = true, RealTime = true },
                new OnEnableWithDelayAudio { useGroup = false, audioContext = Sounds.Rewards.BoxLand.AsInterface(), delayInSeconds = Impact });

        // Later children lie over earlier ones, so the backdrop comes first and the tap area last.
        // The caption below the description takes 0.1 off its delay, which is what the description
        // itself waits.
        return Screen(ScreenReference.SCREEN_GACHA,
                Image(ShopArt.Vault).Filling(),
                Image(ShopArt.Stars).Filling(),
                Rays(1900, Hues.Border).Tinted(Color.White.WithAlpha(0.4f)).Centred(y: -140),
                SeasonDressing.Snowfall(),
                Title(Reward).AlongTop(130, below: 110),
                stage,
                Text(GachaTapToOpen, TextStyle.Title.In(Hues.Gold), out Label prompt).Centred(y: -720).Pulsing(),
                Readout(TextStyle.RewardName, out Label name)
                    .Named("RewardName").Sized(Sizes.Content, 110).Centred(y: -680).Entering(fromScale: 1.5f),
                Readout(TextStyle.Body, out Label description).Sized(Sizes.Popup, 100).Centred(y: -785).Entering(delay: 0.1f)
                    .Holding(Caption(TapToContinue).Centred(y: -105).Entering(delay: GachaScreen.SAFE_PRESS_DELAY - 0.1f)),
                TapArea("GachaButton", out Button tap))
            .With(new GachaScreen
            {
                gachaButton = tap,
                tapToOpenText = prompt,
                gachaText = name,
                gachaDescriptionText = description,
                rewardChestTransform = anchor,
                rewardBoxPrefab = RewardBoxes.Of(UITheme.Default),
                rewardBoxFrostelPrefab = RewardBoxes.Of(UITheme.Frostel),
            });
    }
}
