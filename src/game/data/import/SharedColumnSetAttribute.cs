namespace Zyrona.Game.Data.Import;

/// <summary>Notes that a group of columns appears in several worksheets. The import does not read it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedColumnSetAttribute : Attribute;
