/*
 * Shows a person's name, score and picture. Show hides the picture, writes the label and asks for
 * the picture in two ways: from the user object, and by download when there is an address. Reveal,
 * at the end of the download, makes it visible.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Social;

namespace Zyrona.Game.UI.Screens.Highscores;

/// <summary>A person's picture over their name and score.</summary>
public sealed class UserDataDisplay : Component
{
    [Authored] internal ImageView profilePicture = null!;
    [Authored] internal Label label = null!;

    private Routine? loadPictureRoutine;

    public SocialUser? UserData { get; private set; }

    public void Show(SocialUser targetUserData)
    {
        profilePicture.SceneObject.SetActive(false);
        UserData = targetUserData;
        targetUserData.GetUserProfilePicture(picture =>
        {
            // Drops an answer for someone who has since been replaced.
            if (UserData == targetUserData) profilePicture.Picture = picture;
        });
        label.Text = targetUserData.Score > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{targetUserData.Name}\n{targetUserData.Score}")
            : targetUserData.Name;

        // Stopped before the address check, so that a person without an address also ends the
        // download of the one before.
        Routine.StopAndClear(ref loadPictureRoutine);
        if (string.IsNullOrEmpty(targetUserData.PictureUrl)) return;
        loadPictureRoutine = Routine.Start(this, ProfilePictures.Download(targetUserData.PictureUrl, Reveal));
    }

    private void Reveal(Picture picture)
    {
        profilePicture.Picture = picture;
        profilePicture.SceneObject.SetActive(true);
    }
}
