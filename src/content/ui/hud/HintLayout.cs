/*
 * Builds the steering tutorial and the ring that marks the ship at a stage's start. The looping
 * clip sits on "Pointer": its empty path moves the whole pointer sideways, while "Finger" and
 * "Touch" name the children that it scales and fades. Those names must match the clip.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Hud;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Hud;

/// <summary>What shows a new pilot how to fly.</summary>
internal static class HintLayout
{
    /// <summary>
    /// The hand's reach to either side. The arrows stand 110 units further out, at -280 and 280.
    /// </summary>
    private const float Sway = 170;

    /// <summary>The hand presses, drags to either side and lets go.</summary>
    private static readonly Clip Demonstration = new Clip("Steer", ClipWrap.Loop)
        .AnchoredX("", (0, 0), (0.6f, 0), (1.1f, -Sway), (2, Sway), (2.5f, 0), (3, 0))
        .Scale("Finger", (0, 1.2f), (0.3f, 1), (2.7f, 1), (3, 1.2f))
        .Scale("Touch", (0, 0.3f), (0.25f, 0.3f), (0.55f, 1, Ease.OutBack), (2.7f, 1), (3, 1.5f))
        .Alpha("Touch", (0, 0), (0.25f, 0), (0.35f, 1), (2.7f, 1), (3, 0));

    public static SceneObject Steering(QuitButtonController quit)
    {
        SceneObject finger = Icon(Icons.Hand, 170).Named("Finger").Centred();
        // Puts the pivot near the top of the icon, so that the press scales the hand about that
        // point and not about its middle.
        finger.Rect.Pivot = new(0.42f, 0.88f);
        SceneObject touch = Image(Plates.Ring).Named("Touch").Sized(96, 96).Tinted(Hues.Cyan).Centred();

        // The glow comes first, to lie behind the texts and darken the field under them. In
        // "Pointer", likewise, the ring lies under the hand.
        SceneObject hand = Layer("Hand",
            Glow(0, Hues.Ink.WithAlpha(0.7f)).AlongBottom(340, above: 500),
            Text(HintHoldToFire, TextStyle.Hint)
                .AlongBottom(72, above: 660, margin: Sizes.Wide),
            Text(HintReleaseToPause, TextStyle.Value.In(Hues.Muted)).AlongBottom(52, above: 606, margin: Sizes.Wide),
            Track(Alignment.Left, Icons.Left).Named("SteerLeft"),
            Track(Alignment.Right, Icons.Right).Named("SteerRight"),
            Box("Pointer", touch, finger).Centred(Alignment.Bottom, y: 300)
                .With(new ClipPlayer(Demonstration) { PlaysOnEnable = true }));

        // A starting scale of 1 means that the hint comes in without growing.
        return Layer("Tutorial", hand.Entering(fromScale: 1)).With(new Tutorial { hand = hand, quitButtonController = quit });
    }

    public static SceneObject ShipMarker()
    {
        // Only the ring is inactive; the layer with StageIntro stays active and holds the ring's
        // image.
        SceneObject ring = Image(Plates.Ring).Sized(220, 220).Tinted(Hues.Cyan).Centred().Pulsing(0.08f).Inactive();
        return Layer("StageIntro", ring).With(new StageIntro { shipOverlay = ring.Get<ImageView>() });
    }

    private static SceneObject Track(Alignment side, SvgPicture arrow) => Icon(arrow, 64)
        .Tinted(Hues.Cyan).Centred(Alignment.Bottom, side == Alignment.Left ? -Sway - 110 : Sway + 110, 300).Pulsing(0.12f);
}
