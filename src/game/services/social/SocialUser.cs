using System.Collections;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Json;

namespace Zyrona.Game.Services.Social;

/// <summary>A person on the social network. The player's own, in the saved record, holds the personal best.</summary>
public sealed class SocialUser
{
    public DateTime BirthDay;
    public string? Gender;
    public string Id = "";
    public string? Locale;
    public string? Location;
    public string Name = "";
    public string? PictureUrl;
    public long Score;

    [NotStored] private Picture? profilePicture;

    /// <summary>Despite its name, the number of years since the year of birth.</summary>
    public int BirthYear => Clock.Now.Year - BirthDay.Year;

    /// <summary>Answers null when the download fails; the next request then tries again.</summary>
    public void GetUserProfilePicture(Action<Picture?> onProfilePictureReady) =>
        Routine.Start(LoadPicture(onProfilePictureReady));

    private IEnumerator LoadPicture(Action<Picture?> onReady)
    {
        if (profilePicture is null) yield return ProfilePictures.Download(PictureUrl, picture => profilePicture = picture);
        onReady(profilePicture);
    }
}
