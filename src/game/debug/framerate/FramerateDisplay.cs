/*
 * Copies the counter's four numbers into four labels once a frame, each as two digits in the
 * colour of its rate. The counter is looked up once, among the parents, when the component is
 * created. The graph takes the colours of its bars from the same table through GetFramerateColor.
 */
using System.Globalization;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Debug.Framerate;

public readonly record struct FramerateColor(Color Color, int MinimumFramerate);

/// <summary>Shows the four numbers of the <see cref="FramerateCounter"/> on or above its object.</summary>
public sealed class FramerateDisplay : Component
{
    /// <summary>
    /// Built once, so that showing a number looks up a ready string and formats nothing.
    /// </summary>
    private static readonly string[] StringsFrom00To99 =
        [.. Enumerable.Range(0, 100).Select(number => number.ToString("00", CultureInfo.InvariantCulture))];

    [Authored] internal Label currentFramerateLabel = null!;
    [Authored] internal Label highestFramerateLabel = null!;
    [Authored] internal Label averageFramerateLabel = null!;
    [Authored] internal Label lowestFramerateLabel = null!;

    /// <summary>The first entry that a rate reaches colours it, so the highest comes first.</summary>
    [Authored] internal FramerateColor[] coloring = [];

    private FramerateCounter framerateCounter = null!;

    public Color GetFramerateColor(int framerate)
    {
        foreach (FramerateColor entry in coloring)
        {
            if (entry.MinimumFramerate <= framerate) return entry.Color;
        }

        // Reached when the table is empty or the rate is below every entry.
        return Color.White;
    }

    protected override void OnCreate() => framerateCounter = SceneObject.FindInParents<FramerateCounter>()!;

    protected override void Update()
    {
        Show(currentFramerateLabel, framerateCounter.CurrentFramerate);
        Show(highestFramerateLabel, framerateCounter.HighestFramerate);
        Show(averageFramerateLabel, framerateCounter.AverageFramerate);
        Show(lowestFramerateLabel, framerateCounter.LowestFramerate);
    }

    private void Show(Label label, int framerate)
    {
        // Only the text is clamped: 144 reads "99" but is coloured as 144. The counter's starting
        // extremes, int.MinValue and int.MaxValue, come out as "00" and "99".
        label.Text = StringsFrom00To99[Math.Clamp(framerate, 0, 99)];
        label.Color = GetFramerateColor(framerate);
    }
}
