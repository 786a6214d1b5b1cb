/*
 * Pins the exact output of the text helpers, character by character.
 */
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Texts;

namespace Zyrona.Game.Tests.Core.Texts;

public sealed class TextTests
{
    /// <summary>
    /// In a run of capitals the last one begins the next word. A leading "m_" is dropped, and other
    /// underscores vanish without leaving a blank.
    /// </summary>
    [Theory]
    [InlineData("maxSpeed", "Max Speed")]
    [InlineData("HTMLParser", "HTML Parser")]
    [InlineData("ForceShowNextTime", "Force Show Next Time")]
    [InlineData("value2", "Value 2")]
    [InlineData("m_fire_rate", "Firerate")]
    [InlineData("iOSBuild", "iOS Build")]
    [InlineData("m_", "")]
    public void A_name_becomes_a_label(string name, string label) =>
        Assert.Equal(label, StringUtility.GetHumanReadableText(name));

    /// <summary>
    /// An empty cell yields one empty piece, not an empty array.
    /// </summary>
    [Theory]
    [InlineData("1, 2,3 ", "1| 2|3")]
    [InlineData("a\r\n,,\n  \nb", "a||b")]
    [InlineData("", "")]
    public void A_cell_keeps_its_empty_pieces_and_leading_blanks(string cell, string pieces) =>
        Assert.Equal(pieces.Split('|'), cell.ConvertGoogleSheetStringToArray());

    /// <summary>
    /// Searching the inserted text again would find its X without end.
    /// </summary>
    [Fact]
    public void Inserted_lines_take_the_indentation_and_are_not_searched_again() =>
        Assert.Equal("    X\n    y\nX\ny", StringUtility.ReplaceAndKeepIndentation("    X\nX", "X", "X\ny"));
}
