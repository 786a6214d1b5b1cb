/*
 * Fills a pooled leaderboard row with one user. SetData writes the texts at once and the picture
 * when its callback arrives. Spawning and despawning both clear the user, so a callback that comes
 * after the despawn finds no match and is dropped.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Social;

namespace Zyrona.Game.UI.Screens.Highscores;

/// <summary>A pooled row of the friends leaderboard.</summary>
public sealed class HighscoreUserDisplay : Component, IOnSpawn, IOnDespawn
{
    [Authored] internal ImageView profilePicture = null!;
    [Authored] internal Label nameLabel = null!;
    [Authored] internal Label scoreLabel = null!;
    [Authored] internal Label positionLabel = null!;

    private SocialUser? userData;

    public void SetData(SocialUser targetUserData, int position)
    {
        userData = targetUserData;
        // A user with 0 points in position 7 gets only a name: both number labels stay blank.
        bool hasScored = targetUserData.Score > 0;
        positionLabel.Text = hasScored ? position.ToString(CultureInfo.InvariantCulture) : "";
        nameLabel.Text = targetUserData.Name;
        scoreLabel.Text = hasScored ? targetUserData.Score.ToString(CultureInfo.InvariantCulture) : "";

        // Must precede the request: a callback that runs at once would otherwise have its picture
        // hidden again.
        ShowPicture(null);
        targetUserData.GetUserProfilePicture(picture =>
        {
            // By now the row may be showing someone else.
            if (userData == targetUserData) ShowPicture(picture);
        });
    }

    public void OnSpawn() => Clear();

    public void OnDespawn() => Clear();

    private void Clear()
    {
        userData = null;
        ShowPicture(null);
    }

    private void ShowPicture(Picture? picture)
    {
        profilePicture.Picture = picture;
        profilePicture.SceneObject.SetActive(picture is not null);
    }
}
