using Zyrona.Engine;

namespace Zyrona.Game.Data.Balance;

/// <summary>Data that was imported from a worksheet, and remembers which.</summary>
public class BaseDatabase : IAsset
{
    public string SheetName { get; set; } = "";

    public string WorksheetName { get; set; } = "";
}
