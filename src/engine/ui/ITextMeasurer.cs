namespace Zyrona.Engine.UI;

/// <summary>Tells how wide text is.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of a run of one script and direction, at a font size of 1.</summary>
    float Measure(Font font, ReadOnlySpan<char> run, bool rightToLeft);
}
