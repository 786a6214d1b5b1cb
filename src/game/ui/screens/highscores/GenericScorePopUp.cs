/*
 * Writes the score it is given into a label, with the same digits whatever the device's language.
 */
using System.Globalization;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Screens.Highscores;

/// <summary>Shows one score.</summary>
public sealed class GenericScorePopUp : Component
{
    [Authored] internal Label scoreLabel = null!;

    public void ShowScore(int score) => scoreLabel.Text = score.ToString(CultureInfo.InvariantCulture);
}
