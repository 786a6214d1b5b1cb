/*
 * Lays out two displays on one canvas: a banner for a friend whose score is beaten, and a portrait
 * of a friend in need of help. Both use Portrait, whose picture starts empty and is handed out, so
 * that a component can fill it later. Build passes on the image component that Captive makes, of
 * the type that RunSetup.Build asks for, so this has to run before the run is built.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Social;
using Zyrona.Game.UI.Texts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.Services;

/// <summary>What shows friends during a run, on a canvas below the interface.</summary>
internal static class FriendLayouts
{
    private const int SortOrder = -1;
    private const float PortraitSize = 148;

    public static SceneObject Build(FriendsInteractionController friends, out DisplayRandomFriendImage friendImage) =>
        Canvas("FriendDisplays", SortOrder, BeatenBanner(friends), Captive(out friendImage));

    /// <summary>A frame with a silhouette, and over that the place for a person's picture.</summary>
    public static SceneObject Portrait(out ImageView picture, float size = PortraitSize) => Box("Portrait",
        Icon(Icons.Person with { Ink = Hues.Muted }, size * 0.6f).Centred(),
        Image(null).Named("Picture").Filling(new(size * 0.07f)).Bind(out picture))
        .Backed(Plates.Portrait(size)).Sized(size, size);

    /// <summary>
    /// Creates the parts first and then gives the display references to them, so it can animate
    /// them without searching. The explosion starts inactive and is drawn over the portrait, whose
    /// size it takes, though its rays spread wider.
    /// </summary>
    private static SceneObject BeatenBanner(FriendsInteractionController friends)
    {
        SceneObject portrait = Portrait(out ImageView picture).Pinned(Alignment.Left);
        SceneObject first =
            Text(FriendBeatenlLine1Text, TextStyle.Callout.Left.In(Hues.Gold)).Sized(720, 60).Pinned(Alignment.Left);
        // The display receives this line's localization besides its rectangle, but only the
        // rectangle of the first, so this is the line whose text it can change.
        SceneObject second = Text(FriendBeatenLine2Text, TextStyle.Callout.Left).Sized(720, 60).Pinned(Alignment.Left);
        SceneObject explosion =
            Box("Explosion", Rays(420).Centred(), Glow(360, Hues.Amber).Centred(), Icon(Icons.Sparkle, 150).Centred())
            .Sized(PortraitSize, PortraitSize).Centred(Alignment.Left, 100).Entering(fromScale: 0.2f).Inactive();

        // The display slides each part about its own origin, so each stands in a slot that gives it its place.
        return Box("FriendBeaten", portrait, explosion, Slot(first, 164, 32), Slot(second, 242, -32))
            .AlongTop(PortraitSize, below: 330)
            .With(new FriendBeatenDisplay
            {
                beatFriendSound = Sounds.Run.FriendBeaten.AsEffect(),
                friendsInteractionController = friends,
                explosion = explosion,
                line1RectTransform = first.Rect,
                line2RectTransform = second.Rect,
                line2Localization = second.Get<TextLocalization>(),
                friendPictureDisplayRectTransform = portrait.Rect,
                friendPictureDisplay = picture,
            });
    }

    /// <summary>
    /// A slot has no size and serves only as an anchor, which leaves the part's own offset at zero.
    /// The first line's slot at x 164 begins 16 past the portrait's 148, and slots at y 32 and -32
    /// set lines of height 60 apart by 4.
    /// </summary>
    private static SceneObject Slot(SceneObject part, float x, float y) =>
        Box("Slot", part).Sized(0, 0).Pinned(Alignment.Left, x, y);

    private static SceneObject Captive(out DisplayRandomFriendImage friendImage)
    {
        // The offset of 400 to the right is more than the holder's width of 240, so it waits
        // beyond the layer's right edge until it is moved in.
        SceneObject holder = Column(Portrait(out ImageView picture), Text(NeedsHelpText, TextStyle.Subheading.In(Hues.Gold)))
            .Named("Holder").Spaced(Sizes.Tight).Sized(240, 220).Pinned(Alignment.TopRight, 400, -170);
        friendImage = new() { rawImage = picture, holder = holder };
        // The component goes on the layer and not on the holder, so hiding or moving the holder
        // leaves the component itself untouched.
        return Layer("FriendInNeed", holder).Filling(new(0, 160, 50 + Sizes.Margin, 0)).With(friendImage);
    }
}
