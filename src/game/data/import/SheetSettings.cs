using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Data.Import;

/// <summary>The "sheets" section of the settings.</summary>
public sealed class SheetSettings
{
    public static SheetSettings Current => Settings.Section<SheetSettings>("sheets");

    /// <summary>The spreadsheet service. Left out, it is the host that a document's own address names.</summary>
    public string? Address { get; set; }
}
