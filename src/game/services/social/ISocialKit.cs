namespace Zyrona.Game.Services.Social;

public enum GraphMethod
{
    Get,
    Post,
    Delete,
}

/// <summary>The answer to a login or a query.</summary>
public sealed record SocialResult(string RawText = "", string Error = "", bool Cancelled = false)
{
    public bool Failed => Error.Length > 0 || Cancelled;
}

/// <summary>A social network's login and graph queries. Answers come once, in a later frame.</summary>
public interface ISocialKit
{
    string AppId { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    IReadOnlyCollection<string> GrantedPermissions { get; }

    void Initialize(Action onCompleted);

    void ActivateApp();

    void LogIn(IEnumerable<string> permissions, Action<SocialResult> answer);

    void LogOut();

    void Query(string query, GraphMethod method, Action<SocialResult>? answer);
}
