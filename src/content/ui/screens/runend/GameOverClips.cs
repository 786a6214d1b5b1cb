/*
 * Supplies the clips by which the game over moves from one step to the next. Each clip bears a
 * name from GameOver and is put together from small extensions that turn a group's name into a
 * path and add the tracks that hide, show, fade and scale it. GameOverLayout names its objects
 * with the same constants, so clips and objects meet by name alone. A group that is added there
 * must also be put in the right list here, or it stays on when the screen starts over.
 */
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Screens.RunEnd;

namespace Zyrona.Content.UI.Screens.RunEnd;

/// <summary>
/// The game over's eleven clips, and the names of the groups that they show and hide. Any clip but the first can be skipped,
/// so each sets everything that it needs.
/// </summary>
internal static class GameOverClips
{
    public const string Shade = "Shade";
    public const string Groups = "Groups";
    public const string Celebration = "Celebration";
    public const string Score = "Score";
    public const string Best = "Best";
    public const string Record = "Record";
    public const string DailyMission = "DailyMission";
    public const string Progress = "Progress";
    public const string Lives = "Lives";
    public const string Offer = "Offer";
    public const string PaidContinue = "PaidContinue";
    public const string FreeContinue = "FreeContinue";
    public const string EndRun = "EndRun";
    public const string Results = "Results";
    public const string Leaving = "Leaving";
    public const string Countdown = "Countdown";
    public const string CountdownRing = "Ring";

    // The end button shows before it can be used, and stays dim until then.
    private const float Waiting = 0.35f;

    /// <summary>
    /// What goes away when the coins are counted: the offer with all that stands around it.
    /// </summary>
    private static readonly string[] OfferGroups = [Progress, Lives, Offer, EndRun];
    /// <summary>
    /// Leaves out Score and Countdown, since the clips that use this list treat them differently:
    /// the first keeps the score and hides the countdown, the countdown does the reverse. It must
    /// stay below OfferGroups, because static fields are set in the order of the text.
    /// </summary>
    private static readonly string[] LaterGroups = [Celebration, Best, Record, DailyMission, .. OfferGroups, Results, Leaving];

    /// <summary>
    /// Each read builds new clips. The first clip also hides the two button rows inside the offer,
    /// which would otherwise still be on at the next showing. The end button rises to 0.35 in its
    /// own clip, and the offer's clip takes it from there to 1 without a jump. The countdown's ring
    /// names a linear ease, so that it empties evenly over 0.7 s.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        Named(GameOver.YOUR_SCORE_ANIMATION)
            .Dropping([.. LaterGroups, Countdown, $"{Offer}/{PaidContinue}", $"{Offer}/{FreeContinue}"])
            .Alpha(Shade, (0, 1))
            .Popping(Score, 0.4f, fromScale: 1.6f),
        Named(GameOver.PERSONAL_BEST_ANIMATION).Popping(Best, 0.22f),
        Named(GameOver.NEW_HIGHSCORE_ANIMATION)
            .Popping(Celebration, 0.6f, fromScale: 0.2f)
            .Popping(Record, 0.4f, fromScale: 2.4f)
            .Scale(PathOf(Score), (0, 1), (0.3f, 1.12f), (0.8f, 1, Ease.OutBack)),
        Named(GameOver.CONTINUE_DAILYMISSION_ANIMATION).Popping(DailyMission, 0.2f),
        Named(GameOver.ENDGAME_BUTTON_ANIMATION).Popping(EndRun, 0.1f, alpha: Waiting),
        Named(GameOver.CONTINUE_EXTRA_LIVES_ANIMATION).Showing(PathOf(Lives)).Fade(PathOf(Lives), (0, 0), (0.22f, 1)),
        Named(GameOver.STAGE_PROGRESSION_ANIMATION).Popping(Progress, 0.12f),
        Named(GameOver.CONTINUE_BUTTONS_ANIMATION).Popping(Offer, 0.2f).Fade(PathOf(EndRun), (0, Waiting), (0.2f, 1)),

        // This and the next are the ways out of the offer. Both turn the lives off, which must be off at the next showing.
        Named(GameOver.CONTINUE_COUNTDOWN_ANIMATION)
            .Dropping([Score, .. LaterGroups])
            .Alpha(Shade, (0, 0.55f))
            .Showing(PathOf(Countdown))
            .Fade(PathOf(Countdown), (0, 0), (0.12f, 1), (0.55f, 1), (0.7f, 0))
            .Scale(PathOf(Countdown), (0, 1.8f), (0.22f, 1), (0.7f, 0.85f, Ease.InQuad))
            .Drive<ImageView, float>(
                PathOf($"{Countdown}/{CountdownRing}"), (ring, fill) => ring.Fill = fill, (0, 1), (0.7f, 0, Ease.Linear)),
        Named(GameOver.COINS_COLLECTED_ANIMATION)
            .Dropping(OfferGroups)
            .Popping(DailyMission, 0.01f)
            .Popping(Results, 0.28f),
        Named(GameOver.MENU_BUTTONS_ANIMATION).Popping(Leaving, 0.25f),
    ];

    /// <summary>
    /// The ease given here holds for the keys that name none.
    /// </summary>
    private static Clip Named(string name) => new(name, ease: Ease.OutCubic);

    /// <summary>
    /// Paths start at the object that plays the clips, so Score becomes "Groups/Score". Shade lies
    /// beside Groups, not in it, and is therefore used without this.
    /// </summary>
    private static string PathOf(string group) => $"{Groups}/{group}";

    private static Clip Dropping(this Clip clip, string[] groups) => clip.Hiding([.. groups.Select(PathOf)]);

    /// <summary>
    /// The fade takes 70% of the time, so the overshoot at the end of the scaling is seen at full
    /// strength: with 0.4 s, the alpha is there at 0.28 s. The alpha passed in is the value at
    /// which the group rests.
    /// </summary>
    private static Clip Popping(this Clip clip, string group, float seconds, float fromScale = 0.8f, float alpha = 1) => clip
        .Showing(PathOf(group))
        .Fade(PathOf(group), (0, 0), (seconds * 0.7f, alpha))
        .Scale(PathOf(group), (0, fromScale), (seconds, 1, Ease.OutBack));
}
