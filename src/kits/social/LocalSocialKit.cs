/*
 * Plays a small graph service from memory: Query matches a method and a path, and answers with
 * JSON built from the Person objects. LogIn has to be accepted first, since holding at least one
 * permission is what counts as being logged in. Profiles give picture addresses in a scheme that
 * the constructor registers with Http, so loading one leads back here and to the game's own art.
 * Answers come in the next frame.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Services;
using Zyrona.Game.Services.Social;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Kits.Social;

/// <summary>A social network of the player and a few sample friends. It forgets everything when the game ends.</summary>
public sealed class LocalSocialKit : ISocialKit
{
    private const string PictureScheme = "sample-friend";

    private readonly Person player = new("player", null);
    private readonly HashSet<string> permissions = [];
    private readonly Person[] friends =
    [
        new("ilo", "Ilo") { Score = 1500 },
        new("marun", "Marun") { Score = 24000 },
        new("tessaly", "Tessaly") { Score = 86500 },
        new("oke", "Oke"),
    ];

    /// <summary>
    /// The address "sample-friend:ilo" has the path "ilo", which is looked up among the known
    /// people. Only a known id becomes part of a content path; any other gives null.
    /// </summary>
    public LocalSocialKit() => Http.Serve(PictureScheme, address =>
        Everyone.FirstOrDefault(person => person.Id == address.AbsolutePath) is { } known
            ? App.Current.Host.Content.Read($"art/pilots/{known.Id}.png")
            : null);

    public string AppId => ServiceKeys.Current.SocialAppId;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => permissions.Count > 0;

    public IReadOnlyCollection<string> GrantedPermissions => permissions;

    /// <summary>
    /// The player comes first and the friends follow as listed, so the answer with the scores is
    /// not sorted by score.
    /// </summary>
    private IEnumerable<Person> Everyone => friends.Prepend(player);

    public void Initialize(Action onCompleted) => NextFrame.Call(() =>
    {
        IsInitialized = true;
        onCompleted();
    });

    public void ActivateApp() => Log.Info("The local social network is active; its friends are samples");

    public void LogIn(IEnumerable<string> permissions, Action<SocialResult> answer) => NextFrame.Call(() =>
    {
        bool accepted = KitSettings.Current.CanSignIn;
        // Adds to what earlier logins granted, so asking for one more permission keeps the others.
        // A refused login takes nothing away.
        if (accepted) this.permissions.UnionWith(permissions);
        answer(accepted ? new() : new(Error: "The login was refused"));
    });

    public void LogOut() => permissions.Clear();

    /// <summary>
    /// The query is evaluated now and only its answer waits. A score posted and then read within
    /// one frame is therefore seen, and a post without a callback still takes effect.
    /// </summary>
    public void Query(string query, GraphMethod method, Action<SocialResult>? answer) =>
        NextFrame.Answer(answer, IsLoggedIn ? Evaluate(query, method) : new(Error: "Nobody is logged in"));

    private static SocialResult Answer(object body) => new(KitJson.Write(body));

    private static object Profile(Person person) =>
        new
        {
            id = person.Id,
            first_name = NameOf(person),
            picture = new { data = new { url = $"{PictureScheme}:{person.Id}" } },
        };

    // Named in the language of the moment, which is the language a real network would answer in.
    private static string NameOf(Person person) => person.Name is { } name
        ? string.Format(CultureInfo.InvariantCulture, "SampleFriendName".Localize(), name)
        : "SamplePlayerName".Localize();

    private static object ScoreRow(Person person) => new { user = new { id = person.Id }, score = person.Score };

    private SocialResult Evaluate(string query, GraphMethod method)
    {
        // What follows the question mark and a slash at the end do not count:
        // "/me/friends/?limit=5" matches "/me/friends".
        switch (method, query.Split('?')[0].TrimEnd('/'))
        {
            case (GraphMethod.Get, "/me"):
                return Answer(Profile(player));
            case (GraphMethod.Get, "/me/friends"):
                return Answer(new { data = friends.Select(Profile) });
            case (GraphMethod.Get, "/app/scores"):
                return Answer(new { data = Everyone.Select(ScoreRow) });
            // The score is whatever follows the last equals sign, so "/me/scores?score=1500" sets
            // 1500. If that is no whole number, the guard fails and the query ends as not
            // understood.
            case (GraphMethod.Post, "/me/scores")
                when long.TryParse(query.Split('=')[^1], CultureInfo.InvariantCulture, out long score):
                player.Score = score;
                return Answer(new { success = true });
            case (GraphMethod.Delete, "/me/scores"):
                player.Score = 0;
                return Answer(new { success = true });
            default:
                return new(Error: "The query is not understood");
        }
    }

    /// <summary>The player has no name of their own.</summary>
    private sealed record Person(string Id, string? Name)
    {
        /// <summary>
        /// Starts at 0, and only the player's changes after construction.
        /// </summary>
        public long Score { get; set; }
    }
}
