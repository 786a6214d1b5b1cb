namespace Zyrona.Game.Services.Social;

/// <summary>A row of the social network's score list.</summary>
public sealed class SocialUserScore
{
    public string? Id { get; init; }

    public long Score { get; set; }
}
