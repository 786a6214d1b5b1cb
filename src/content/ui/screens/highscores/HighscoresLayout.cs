/*
 * Builds the highscores page as a tree of scene objects and wires it to its HighscoresScreen
 * component. Build makes the two alternative friends panels first, then the page around them. The
 * private builders return finished parts and pass the labels, buttons or row components that the
 * screen needs back through out parameters. Build collects these and sets them on the
 * HighscoresScreen that it attaches last. Parts with behaviour of their own, such as the two games
 * service buttons and the player's summary, get their components where they are built.
 */
using Zyrona.Content.Services;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Highscores;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Highscores;

/// <summary>The "Highscores" screen.</summary>
public static class HighscoresLayout
{
    /// <summary>
    /// Used twice, as the height of the friends box along the bottom and as the bottom inset of the
    /// column above it, so the two areas meet without overlapping.
    /// </summary>
    private const float FriendsHeight = 560;
    /// <summary>
    /// Sets the height of the player's row, the size of the portrait in it and the top inset of the
    /// list, which therefore starts right below the row.
    /// </summary>
    private const float SummaryHeight = 112;
    /// <summary>
    /// A distance down from the top edge: past the currency bar, then half of what the title bar
    /// has left after the icon button and a tight gap. Build negates it, because y grows upwards.
    /// </summary>
    private const float HomeButtonTop = Sizes.CurrencyBar + (Sizes.TitleBar - Sizes.IconButton - Sizes.Tight) / 2;

    public static SceneObject Build()
    {
        // Kept in a variable because it goes to two places: into the logged-out card as a child,
        // and to the screen as loginRewardPanel.
        SceneObject reward = LoginReward(out Label coins, out Label capsules);
        SceneObject loggedOut = Card(
            Row(Icon(Icons.Friends), Heading(HighscoresPlayWithYourFriends)),
            reward,
            Note(HighscoresNoNetworkText)).Named("LoggedOut").Filling(new(Sizes.Margin, Sizes.Gap, Sizes.Margin, 72));
        // Shares the "Friends" box with the logged-out card and starts inactive, so the two don't
        // show on top of each other at first. The two rows given to the list differ in their
        // plate; the screen receives one as its template and the other as the local user's.
        SceneObject loggedIn = Layer("LoggedIn",
            PlayerSummary().AlongTop(SummaryHeight, margin: Sizes.Margin),
            ScrollList(out ScrollView list,
                FriendRow(Plates.Strip, out HighscoreUserDisplay template),
                FriendRow(Plates.Selected, out HighscoreUserDisplay localUser)).Filling(new(0, SummaryHeight, 0, 0))).Inactive();

        // Arguments are evaluated from left to right before With runs, so back, best and home are
        // already assigned when the HighscoresScreen initializer reads them.
        return Page(ScreenReference.SCREEN_HIGHSCORES, TitleHighscores, out Button back,
            Column(PersonalBest(out Label best), AchievementsButton(), SignInButton())
                .Spaced(Sizes.Wide).Filling(new(Sizes.Margin, 0, Sizes.Margin, FriendsHeight)),
            Box("Friends", loggedOut, loggedIn).AlongBottom(FriendsHeight))
            .Holding(IconButton("HomeButton", Icons.Home, out Button home)
                .Pinned(Alignment.TopRight, -Sizes.Margin, -HomeButtonTop).PlacedInReadingOrder())
            .With(new HighscoresScreen
            {
                menuButton = back,
                topRightMenuButton = home,
                highscoreDisplayTemplate = template,
                highscoreDisplayLocalUser = localUser,
                userDataDisplayHolder = list.Content,
                loggedInPanel = loggedIn,
                loggedOutPanel = loggedOut,
                loginRewardPanel = reward,
                scrollRect = list,
                rewardCoins = coins,
                rewardWarpCapsules = capsules,
                personalBest = best,
            });
    }

    /// <summary>
    /// The rays, at 760, are larger than both their 400 by 380 box and the 700 high card, so the
    /// card has to clip them.
    /// </summary>
    private static SceneObject PersonalBest(out Label best) => Card(Plates.Featured,
        Box("Trophy", Rays(760).Centred(), LitIcon(Icons.Trophy, 300, Hues.Amber.WithAlpha(0.6f)).Centred()).Sized(400, 380),
        Text(PersonalBestText, TextStyle.Heading.In(Hues.Gold)),
        Readout(TextStyle.Giant, out best).Named("PersonalBest")).Spaced(0).High(700).Clipping();

    private static SceneObject AchievementsButton()
    {
        // One widened size goes to both the button and its caption, so that the text is laid out
        // for the plate that it stands on. Change the width here rather than in one of the calls.
        ButtonSize size = ButtonSize.Large with { Width = 760 };
        return Button("AchievementsButton", Tone.Blue, size, out Button button,
            Icon(Icons.Star, 84).Bind(out ImageView image), CaptionOn(GamesServiceAchievementsTab, Tone.Blue, size))
            .With(new GameActivitiesAchievementsButton
            {
                achievementsButton = button,
                image = image,
                enabledSprite = Icons.Star,
                disabledSprite = Icons.Lock,
            });
    }

    private static SceneObject SignInButton()
    {
        ButtonSize size = ButtonSize.Medium with { Width = 520 };
        // Bound before the button is built because two components need the view:
        // PerPlatformUISprite reads the picture that it already has, and the leaderboard component
        // keeps the view itself.
        SceneObject sign = IconOn(Icons.Gamepad, Tone.Teal, size).Bind(out ImageView icon);

        // Each platform's games service has its own sign; the desktop's service goes by the pad.
        sign.With(new PerPlatformUISprite { options = [new(Device.Platform, icon.Picture)] });
        // The button itself is dropped here: GameActivitiesLeaderboardButton is given just the
        // icon, while its achievements counterpart gets its button too.
        return Button("LeaderboardButton", Tone.Teal, size, out _, sign, CaptionOn(HighscoresSignInButton, Tone.Teal, size))
            .With(new GameActivitiesLeaderboardButton { icon = icon });
    }

    private static SceneObject LoginReward(out Label coins, out Label capsules) => Card(Plates.Well,
        Caption(HighscoresFacebookReward),
        Row(Amount(Icons.Coin, TextStyle.Title, out coins), Gap(), Amount(Icons.Capsule, TextStyle.Title, out capsules)))
        .Named("LoginReward").Spaced(Sizes.Tight);

    /// <summary>
    /// Has no out parameters, since the row carries its own components: UserDataDisplay holds the
    /// picture and the name, GenericScorePopUp the score.
    /// </summary>
    private static SceneObject PlayerSummary() => Row(
        FriendLayouts.Portrait(out ImageView picture, SummaryHeight),
        Readout(TextStyle.Value.Left, out Label name).Growing(),
        Amount(Icons.Trophy, TextStyle.Heading, out Label score).With(new GenericScorePopUp { scoreLabel = score }))
        .Named("Player").With(new UserDataDisplay { profilePicture = picture, label = name });

    /// <summary>
    /// The position has a fixed width, so portraits line up whether it reads 7 or 12, and the
    /// growing name pushes the score to the right edge. The assignment inside With both fills the
    /// out parameter and attaches the same component to the row.
    /// </summary>
    private static SceneObject FriendRow(PanelPicture plate, out HighscoreUserDisplay row) => Strip(plate,
        Readout(TextStyle.Heading.In(Hues.Cyan), out Label position).Wide(56),
        FriendLayouts.Portrait(out ImageView picture, 88),
        Readout(TextStyle.Value.Left, out Label name).Growing(),
        Readout(TextStyle.Heading.Right.In(Hues.Gold), out Label score))
        .Named("Friend")
        .With(row = new() { profilePicture = picture, nameLabel = name, scoreLabel = score, positionLabel = position });
}
