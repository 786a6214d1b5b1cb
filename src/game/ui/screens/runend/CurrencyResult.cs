using System.Collections;
using System.Globalization;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Game.UI.Screens.RunEnd;

/// <summary>One line of a run's results: counts up what was collected of one currency.</summary>
public sealed class CurrencyResult : Component
{
    private const float COUNT_DURATION = 0.65f;

    [Authored] internal Label currencyAmountText = null!;
    [Authored] internal ParticleController? effectController;
    [Authored] internal AudioContext startSound = null!;
    [Authored] internal AudioContext endSound = null!;

    /// <summary>The steps of a routine. With nothing to count, the line stays hidden.</summary>
    public IEnumerator Show(int amount)
    {
        if (amount <= 0) yield break;
        startSound.Play();
        SceneObject.SetActive(true);
        ShowAmount(0);
        Tweens.Between(0, amount, COUNT_DURATION, ShowAmount).InRealTime();
        yield return new WaitForRealSeconds(COUNT_DURATION);

        effectController?.PlayUnscaled();
        endSound.Play();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        effectController?.Stop();
    }

    private void ShowAmount(int currentAmount) => currencyAmountText.Text = currentAmount.ToString(CultureInfo.InvariantCulture);
}
