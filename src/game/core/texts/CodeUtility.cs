namespace Zyrona.Game.Core.Texts;

/// <summary>For tools that edit source text.</summary>
public static class CodeUtility
{
    public static IReadOnlyList<string> DeclarationWords { get; } = ["private", "protected", "public", "class", "struct", "enum"];

    public static int GetIndexOfEarliestDeclaration(string contents) => StringUtility.IndexOfAny(contents, DeclarationWords);

    /// <summary>Indents the lines between two indexes, and leaves the text around them as it is.</summary>
    public static string Indent(string text, int levels, int fromIndex = 0, int? toIndex = null, bool skipFirstLine = false)
    {
        int end = toIndex ?? text.Length;
        string indentation = new(' ', levels * StringUtility.IndentUnit.Length);
        string lines = text[fromIndex..end].Replace("\n", "\n" + indentation);
        return text[..fromIndex] + (skipFirstLine ? "" : indentation) + lines + text[end..];
    }

    /// <summary>Where code resumes after the imports and any directives that follow them, or -1 without imports.</summary>
    public static int GetIndexAfterLastUsing(string contents)
    {
        int declaration = GetIndexOfEarliestDeclaration(contents);
        int lastUsing = (declaration < 0 ? contents : contents[..declaration]).LastIndexOf("using ", StringComparison.Ordinal);
        int semicolon = lastUsing < 0 ? -1 : contents.IndexOf(';', lastUsing);
        if (semicolon < 0) return -1;

        const string Blanks = "\n\r\t ";
        ReadOnlySpan<char> rest = contents.AsSpan(semicolon + 1).TrimStart(Blanks);
        while (rest.StartsWith('#')) rest = rest.IndexOf('\n') is >= 0 and var lineEnd ? rest[lineEnd..].TrimStart(Blanks) : [];
        return contents.Length - rest.Length;
    }
}
