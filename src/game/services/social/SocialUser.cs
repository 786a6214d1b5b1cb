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

    /// <summary>Despite its name, the number of years since the year of birth.</summary>
    public int BirthYear => Clock.Now.Year - BirthDay.Year;
}
