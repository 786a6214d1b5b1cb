/*
 * Pins how CSV text is split into rows and cells, and that written tables read back unchanged.
 */
using Zyrona.Game.Core.Csv;

namespace Zyrona.Game.Tests.Core.Csv;

public sealed class CsvTests
{
    /// <summary>
    /// Both \r\n and \n\r end one row, while a lone \r stays in its cell; an unclosed quote runs to
    /// the end of the text.
    /// </summary>
    [Theory]
    [InlineData("", "[]")]
    [InlineData("a, b\r\nc,d\n\r", "[a| b][c|d][]")]
    [InlineData("\"x,\ny\",z", "[x,\ny|z]")]
    [InlineData("\"say \"\"hi\"\"\",\"\"", "[say \"hi\"|]")]
    [InlineData("a\"b\"c,d\re", "[abc|d\re]")]
    [InlineData("a,\"open,\nend", "[a|open,\nend]")]
    public void Quotes_and_line_ends_decide_the_cells(string text, string rows) =>
        Assert.Equal(rows, string.Concat(CsvUtility.Read(text).Select(row => $"[{string.Join('|', row)}]")));

    [Fact]
    public void What_is_written_reads_back()
    {
        List<List<string>> table = [["a\"b", "c;d"], ["", "e\nf"]];
        var settings = new CsvSettings { FieldDelimiter = ';' };

        // Written text ends with a line end, which reads back as one more row with an empty cell.
        Assert.Equal([.. table, [""]], CsvUtility.Read(CsvUtility.Write(table, settings), settings));
    }
}
