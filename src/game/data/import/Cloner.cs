using Zyrona.Engine;

namespace Zyrona.Game.Data.Import;

/// <summary>The deep copy of a record, in which assets stay shared.</summary>
public static class Cloner
{
    public static object? Process(object? obj) => Data.Cloner.Process(obj, isShared: value => value is IAsset);
}
