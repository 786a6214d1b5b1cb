namespace Zyrona.Game.Core.Csv;

/// <summary>The punctuation of a comma-separated text.</summary>
public sealed record CsvSettings
{
    public static CsvSettings Default { get; } = new();

    public char FieldDelimiter { get; init; } = ',';

    /// <summary>When off, the writer quotes only the cells that hold a quote.</summary>
    public bool AlwaysQuote { get; init; } = true;

    public char Quote { get; init; } = '"';

    public string QuoteEscape => new(Quote, 2);
}
