/*
 * Shows the next poster and closes itself once the real clock reaches a time fixed on opening.
 * Until then each update redraws the countdown and lets the base class handle the back key.
 */
using System.Globalization;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Services.Sheets;

/// <summary>A house ad, which closes by itself after a short countdown in real time.</summary>
public sealed class AdCard : Sheet
{
    public const float Seconds = 3;

    [Authored] internal Label countdownText = null!;
    [Authored] internal ImageView countdownDial = null!;
    [Authored] internal SceneObject rewardNote = null!;

    /// <summary>Shown one at a time, in turn.</summary>
    [Authored] internal SceneObject[] posters = [];

    private float closesAt;
    private int secondsShown;
    private int timesOpened;

    public void Open(bool rewarded, Action closed)
    {
        rewardNote.SetActive(rewarded);
        // The remainder wraps the turn: with three posters, the fourth opening shows the first
        // again.
        for (int i = 0; i < posters.Length; i++) posters[i].SetActive(i == timesOpened % posters.Length);
        timesOpened++;
        closesAt = Time.Real + Seconds;
        ShowTimeLeft(Seconds);
        Open(closed);
    }

    protected override void Update()
    {
        float left = closesAt - Time.Real;
        if (left <= 0)
        {
            Close();
            // Skips the base update, which could otherwise close the sheet a second time in this
            // frame.
            return;
        }

        ShowTimeLeft(left);
        base.Update();
    }

    private void ShowTimeLeft(float left)
    {
        countdownDial.Fill = left / Seconds;
        // Rounded up, so 2.1 seconds left reads 3 and 0.4 reads 1.
        int seconds = (int)MathF.Ceiling(MathF.Min(left, Seconds));
        // The text is rebuilt only when the whole number changes, not on every frame.
        if (seconds != secondsShown) countdownText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        secondsShown = seconds;
    }
}
