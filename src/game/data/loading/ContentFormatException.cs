namespace Zyrona.Game.Data.Loading;

/// <summary>A shipped file cannot be used. The message alone tells a designer where to look.</summary>
public sealed class ContentFormatException : Exception
{
    public ContentFormatException(string path, string problem) : base($"content/{path}: {problem}")
    {
    }

    /// <summary>Rows and columns count from 1.</summary>
    public ContentFormatException(string path, long row, long column, string problem)
        : base($"content/{path}, row {row}, column {column}: {problem}")
    {
    }
}
