using System.Reflection;
using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Readers split list cells at the commas and do not trim the front, so "a, b" would look for " b".</summary>
public sealed class ListCellsHaveNoStrayBlanks : IContentRule
{
    public IEnumerable<string> Check(GameContent content) =>
        from table in content.All<BaseDatabase>()
        from row in ((Array?)table.GetType().GetField(nameof(StagesBalance.dataArray))?.GetValue(table))?.Cast<object>() ?? []
        from column in row.GetType().GetProperties()
        where column.IsDefined(typeof(ListOfAttribute))
        let cell = (string)column.GetValue(row)!
        where cell.Split(',').Any(item => item != item.Trim())
        select $"{table.WorksheetName}, {column.Name}: '{cell}' has a blank beside an item.";
}
