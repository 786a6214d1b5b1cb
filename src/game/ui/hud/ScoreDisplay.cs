/*
 * Turns the events of the score controller into what the player sees and hears during a run. The
 * total runs up on a label through a tween, while kills, bonuses, milestones and a new personal
 * best go to the message controller as floating texts. Two labels take turns to show the
 * multiplier, depending on whether warp is active. OnScreenInitialize subscribes to the events and
 * OnDestroy undoes it, and the start of a game resets the count.
 */
using System.Globalization;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Hud.Messages;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Hud;

/// <summary>Counts the score up, floats points where they were won, and shows which multiplier is in force.</summary>
public sealed class ScoreDisplay : Component, IOnScreenInitialize
{
    private const string ENEMY_GROUP_CLEARED_KEY = "EnemyGroupClearedText";
    private const string WAVE_CLEARED_KEY = "WaveClearedText";
    private const string NEW_HIGHSCORE_KEY = "NewHighscoreText";
    /// <summary>
    /// Seconds on top of the time a message normally stays before it fades.
    /// </summary>
    private const float ADDITIONAL_TIME_ON_SCREEN_NEW_HIGHSCORE = 1;
    private const float MilestoneExtraSeconds = 1;
    private const float CountSeconds = 0.5f;

    // A bonus comes just after, and just above, the points of the kill that won it.
    private const float BonusDelay = 0.2f;
    /// <summary>
    /// World units, added to the position of the kill before it is projected onto the canvas.
    /// </summary>
    private static readonly Vector3 BonusOffset = new(0, 0, 20);
    private static readonly Vector3 BonusScale = new(1.25f);

    [Authored] internal Label ScoreValueLabel = null!;
    [Authored] internal Label WarpScoreMultiplierLabel = null!;
    [Authored] internal TextLocalization enemyScoreMultiplierText = null!;
    [Authored] internal Color waveScoreAddedColor;
    [Authored] internal Color scoreMilestoneColor;
    [Authored] internal Color warpBonusScoreColor;
    [Authored] internal AudioContext waveClearedSound = null!;
    [Authored] internal AudioContext scoreMilestoneSound = null!;

    /// <summary>One for each <see cref="GameTheme"/>.</summary>
    [Authored] internal AudioContext[] newHighscoreSounds = [];

    private ServiceReference<ScoreController> scoreService;
    private ServiceReference<MessageDisplayController> messageDisplayService;
    private ServiceReference<GameStateMachine> gameStateMachineService;
    private ServiceReference<GameThemeService> gameThemeService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    /// <summary>
    /// The number now on the label, not the real score: while the count runs it lags behind the
    /// controller's total.
    /// </summary>
    private int currentScore;
    /// <summary>
    /// Allows one highscore message per run. It is set when a game starts and cleared when the
    /// message is shown.
    /// </summary>
    private bool canBeatHighscore;
    /// <summary>
    /// Kept in a field because the localized text fetches it through
    /// GetEnemyScoreMultiplierParameter instead of being handed the value.
    /// </summary>
    private float enemyScoreMultiplier;

    private MessageDisplayController Messages => messageDisplayService.Reference;

    // Made once: the count starts again with every kill.
    private Action<int> ShowScoreAction => field ??= ShowScore;

    private Transition StartGame => gameStateMachineService.Reference.GetTransition<StartGameTransition>();

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        WarpScoreMultiplierLabel.SceneObject.SetActive(false);

        ScoreController score = scoreService.Reference;
        score.OnScoreChangedEvent += OnScoreChanged;
        score.OnShipScoreAddedEvent += OnShipScoreAdded;
        score.OnGroupScoreAddedEvent += OnGroupScoreAdded;
        score.OnWaveScoreAddedEvent += OnWaveScoreAdded;
        score.OnScoreMilestoneReachedEvent += OnScoreMilestoneReached;
        score.ScoreMultiplier.OnWarpMultiplierChangedEvent += OnWarpMultiplierChanged;
        score.ScoreMultiplier.OnEnemyScoreMultiplierChangedEvent += OnEnemyScoreMultiplierChanged;
        // The event reports changes, so the value already in force has to be shown by hand once.
        ShowEnemyScoreMultiplier(score.ScoreMultiplier.EnemyScoreMultiplier);
        StartGame.OnStartTransitionEvent += OnStartGamePlay;
    }

    /// <summary>
    /// Handed to the localized text as its source of parameters. It reads the field when called, so
    /// it gives the latest multiplier in the player's number format.
    /// </summary>
    public string[] GetEnemyScoreMultiplierParameter() => [Localization.FormatDecimal(enemyScoreMultiplier)];

    /// <summary>
    /// Mirrors OnScreenInitialize: a subscription added there needs its removal here, or the score
    /// controller would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        ScoreController score = scoreService.Reference;
        score.OnScoreChangedEvent -= OnScoreChanged;
        score.OnShipScoreAddedEvent -= OnShipScoreAdded;
        score.OnGroupScoreAddedEvent -= OnGroupScoreAdded;
        score.OnWaveScoreAddedEvent -= OnWaveScoreAdded;
        score.OnScoreMilestoneReachedEvent -= OnScoreMilestoneReached;
        score.ScoreMultiplier.OnWarpMultiplierChangedEvent -= OnWarpMultiplierChanged;
        score.ScoreMultiplier.OnEnemyScoreMultiplierChangedEvent -= OnEnemyScoreMultiplierChanged;
        StartGame.OnStartTransitionEvent -= OnStartGamePlay;
    }

    /// <summary>
    /// The invariant culture keeps the number the same on every device and adds no group
    /// separators: 12500 becomes "12500".
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Tints the first line and puts the second, which holds the points or the milestone's text, in
    /// white. A null message, which Show returns when it has nothing to display, is passed over.
    /// </summary>
    private static void ColorHeadline(MessageDisplay? message, Color color)
    {
        message?.ChangeColor(color);
        message?.ChangeColorSecondLine(Color.White);
    }

    private void OnStartGamePlay()
    {
        canBeatHighscore = true;
        // A new run owes nothing to the last one: its total must not count down on the new run's screen.
        this.KillTweens();
        ShowScore(0);
    }

    private void OnScoreChanged(int score)
    {
        // The running count is tied to this component, so it must end before the next begins, or
        // both would write to the label. The new one starts from the number shown: if a count from
        // 100 to 300 has reached 200 when the total becomes 350, it goes on from 200 to 350.
        this.KillTweens();
        ScoreValueLabel.Transform.KillTweens();
        Tweens.Between(currentScore, score, CountSeconds, ShowScoreAction, this);

        long personalBest = playerSaveDataService.Reference.PlayerSaveData.PlayerUserData.Score;
        // Without an earlier best there is nothing to beat, and equalling it is not enough: with a
        // best of 5000, a score of 5000 stays silent and 5001 brings the message.
        if (!canBeatHighscore || personalBest < 1 || personalBest >= score) return;

        canBeatHighscore = false;
        Messages.Show(MessageType.StraightMessage, ADDITIONAL_TIME_ON_SCREEN_NEW_HIGHSCORE, NEW_HIGHSCORE_KEY.Localize());
        // The theme's numeric value is the index, so the sounds must stand in the order of the
        // enum.
        newHighscoreSounds[(int)gameThemeService.Reference.GameTheme].Play();
    }

    private void ShowScore(int shown)
    {
        // Frames in which the rounded count has not moved build no new string and leave the label
        // alone.
        if (shown != currentScore) (currentScore, ScoreValueLabel.Text) = (shown, Digits(shown));
    }

    private void OnShipScoreAdded(int score, Vector3 position)
    {
        MessageDisplay? points = Messages.Show(position, Vector3.One, MessageType.Points, 0, Digits(score));
        // The multiplier is checked at the moment the points appear, so a text already floating
        // keeps its colour when the multiplier changes.
        if (scoreService.Reference.ScoreMultiplier.Active) points?.ChangeColor(warpBonusScoreColor);
    }

    /// <summary>
    /// The position is captured now, so the bonus appears where the group fell even though it is
    /// shown 0.2 seconds later.
    /// </summary>
    private void OnGroupScoreAdded(int score, Vector3 position) =>
        Routine.WaitForSeconds(BonusDelay, () => ShowBonus(ENEMY_GROUP_CLEARED_KEY, score, position));

    private void OnWaveScoreAdded(int score, Vector3 position)
    {
        waveClearedSound.Play();
        // The sound plays at once, but the text waits. Colouring belongs inside the delayed call
        // because the message does not exist until then.
        Routine.WaitForSeconds(BonusDelay,
            () => ColorHeadline(ShowBonus(WAVE_CLEARED_KEY, score, position), waveScoreAddedColor));
    }

    private MessageDisplay? ShowBonus(string key, int score, Vector3 position) =>
        Messages.Show(position + BonusOffset, BonusScale, MessageType.DoubleLine, 0, key.Localize(), Digits(score));

    private void OnScoreMilestoneReached(ScoreMilestoneConfigEntry entry)
    {
        scoreMilestoneSound.Play();
        string headline = LocalizationKeys.ScoreMilestoneReached.FormatLocalized(entry.shownAtScore);
        // The order matters: the first entry is the headline, which takes the milestone colour,
        // and the second is drawn white.
        string[] lines = [headline, entry.localizedKey.Localize()];
        ColorHeadline(Messages.Show(MessageType.BigDoubleLineMessage, MilestoneExtraSeconds, lines), scoreMilestoneColor);
    }

    private void OnWarpMultiplierChanged(bool active)
    {
        // The two labels exclude each other, so the enemy multiplier is hidden while warp is
        // active, though its value is still kept up to date.
        WarpScoreMultiplierLabel.SceneObject.SetActive(active);
        enemyScoreMultiplierText.SceneObject.SetActive(!active);
    }

    private void OnEnemyScoreMultiplierChanged(float oldMultiplier, float newMultiplier) =>
        ShowEnemyScoreMultiplier(newMultiplier);

    private void ShowEnemyScoreMultiplier(float multiplier)
    {
        // Stored before the handler is set, because the handler reads this field.
        enemyScoreMultiplier = multiplier;
        enemyScoreMultiplierText.SetParametersHandler(GetEnemyScoreMultiplierParameter);
    }
}
