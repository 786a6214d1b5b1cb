using Zyrona.Engine;

namespace Zyrona.Game.Data.Import;

/// <summary>An asset that a developer fills from a worksheet of an online spreadsheet. The running game never does.</summary>
public abstract class Sheet : IAsset
{
    public abstract string DocumentUrl { get; }

    public abstract string WorksheetName { get; }

    /// <summary>True when the worksheet has a record in each column, and the titles down its left side.</summary>
    public virtual bool IsTransposed => false;

    public abstract Type RecordType { get; }

    public abstract void SetRecords(IReadOnlyList<object> newRecords);

    /// <summary>Blocks until it is done. After a failure the records are as they were.</summary>
    public void Download() => SetRecords(
    [
        .. CSVAccess.GetTable(RecordType, DocumentUrl, WorksheetName, IsTransposed).GetAllRows()
            .Select(row => Cloner.Process(row.Element)!),
    ]);
}
