using System.Text;

namespace Zyrona.Game.Core.Csv;

/// <summary>Reads comma-separated text. Nothing is trimmed, and a final line feed gives a last row of one empty cell.</summary>
public static class CsvReader
{
    /// <summary>Appends the text's rows to <paramref name="rows"/>.</summary>
    public static void Parse(string fileAsString, List<List<string>> rows, CsvSettings? settings = null)
    {
        settings ??= CsvSettings.Default;
        string text = fileAsString.Replace("\n\r", "\n").Replace("\r\n", "\n");
        var cell = new StringBuilder();
        List<string> row = [];
        bool quoted = false;

        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            if (character == settings.Quote)
            {
                bool isEscaped = quoted && i + 1 < text.Length && text[i + 1] == settings.Quote;
                if (isEscaped) cell.Append(text[++i]);
                else quoted = !quoted;
            }
            else if (!quoted && character == settings.FieldDelimiter) CloseField();
            else if (!quoted && character == '\n') CloseRow();
            else cell.Append(character);
        }

        CloseRow();

        void CloseField()
        {
            row.Add(cell.ToString());
            cell.Clear();
        }

        void CloseRow()
        {
            CloseField();
            rows.Add(row);
            row = [];
        }
    }
}
