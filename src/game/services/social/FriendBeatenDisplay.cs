/*
 * Plays a banner of about 4.6 seconds when the controller reports a beaten friend. The event
 * handler claims the display, asks for the picture and starts the routine once the picture is
 * answered. The routine moves the parts in, one after another, and frees the display at its end.
 * Friends beaten in the meantime are not queued.
 */
using System.Collections;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Services.Social;

/// <summary>A banner in the run: a beaten friend's picture flies in, trembles and bursts.</summary>
public sealed class FriendBeatenDisplay : Component
{
    private const float InSeconds = 0.7f;
    private const float OutSeconds = 0.2f;

    private static readonly Vector2 LinesAway = new(-1000, 0);
    private static readonly Vector2 PictureAway = new(-500, 0);

    [Authored] internal AudioContext beatFriendSound = null!;
    [Authored] internal FriendsInteractionController friendsInteractionController = null!;
    [Authored] internal SceneObject explosion = null!;
    [Authored] internal AnchoredRect line1RectTransform = null!;
    [Authored] internal AnchoredRect line2RectTransform = null!;
    [Authored] internal TextLocalization line2Localization = null!;
    [Authored] internal AnchoredRect friendPictureDisplayRectTransform = null!;
    [Authored] internal ImageView friendPictureDisplay = null!;

    private SocialUser? displayingUser;
    /// <summary>
    /// True from the moment a friend is accepted, so it also covers the wait for the picture, until
    /// the banner has left.
    /// </summary>
    private bool displaying;

    protected override void OnCreate()
    {
        friendsInteractionController.OnFriendScoreBeatenEvent += OnFriendBeaten;
        // Keeps the parts out of view until the first friend is beaten.
        ResetElements();
    }

    protected override void OnDestroy() => friendsInteractionController.OnFriendScoreBeatenEvent -= OnFriendBeaten;

    private void OnFriendBeaten(SocialUser friend)
    {
        if (displaying) return;
        (displayingUser, displaying) = (friend, true);
        // The handler reads the field when it is called, and the field cannot change while the
        // banner is displaying.
        line2Localization.SetParametersHandler(() => [displayingUser.Name]);
        friend.GetUserProfilePicture(picture =>
        {
            friendPictureDisplay.Picture = picture;
            // Without a picture the image is hidden, but the banner still runs with the friend's
            // name.
            friendPictureDisplay.Enabled = picture is not null;
            Routine.Start(this, ShowBanner());
        });
    }

    private void ResetElements()
    {
        explosion.SetActive(false);
        // The previous run switched the picture off at the burst, so it has to be switched on
        // again here.
        friendPictureDisplayRectTransform.SceneObject.SetActive(true);
        line1RectTransform.AnchoredPosition = line2RectTransform.AnchoredPosition = LinesAway;
        friendPictureDisplayRectTransform.AnchoredPosition = PictureAway;
    }

    private IEnumerator ShowBanner()
    {
        AnchoredRect picture = friendPictureDisplayRectTransform;
        beatFriendSound.Play();
        ResetElements();
        line1RectTransform.TweenAnchoredPosition(new(36, 0), InSeconds).Eased(Ease.OutBack);
        // The waits are shorter than the 0.7 second moves, so these overlap: the first line starts
        // at 0, the picture at 0.2 and the second line at 0.4.
        yield return Wait.Seconds(0.2f);

        picture.TweenAnchoredPosition(new(25, 0), InSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.2f);

        line2RectTransform.TweenAnchoredPosition(new(-42, 0), InSeconds).Eased(Ease.OutBack);
        // Counted from the start of the second line's move, which leaves about 1.8 seconds at rest
        // before the trembling.
        yield return Wait.Seconds(2.5f);

        picture.ShakeAnchoredPosition(1, new(5, 5), vibrato: 10, randomness: 90).Eased(Ease.OutCirc);
        // Half the length of the shake, so the picture bursts while it is still trembling.
        yield return Wait.Seconds(0.5f);

        picture.SceneObject.SetActive(false);
        explosion.SetActive(true);
        yield return Wait.Seconds(1);

        explosion.SetActive(false);
        line1RectTransform.TweenAnchoredPosition(LinesAway, OutSeconds).Eased(Ease.InCirc);
        line2RectTransform.TweenAnchoredPosition(LinesAway, OutSeconds).Eased(Ease.InCirc);
        // The picture is already switched off, so this only returns it to its place unseen.
        picture.TweenAnchoredPosition(PictureAway, OutSeconds).Eased(Ease.InCirc);
        // Lasts as long as the moves out, so the next friend is not accepted while the lines are
        // still leaving.
        yield return Wait.Seconds(OutSeconds);

        displaying = false;
    }
}
