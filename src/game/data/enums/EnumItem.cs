using Zyrona.Engine;

namespace Zyrona.Game.Data.Enums;

/// <summary>A value of an <see cref="Enum"/>. It is known by its GUID, so that renaming it breaks nothing.</summary>
public class EnumItem(string name, string guid) : IAsset
{
    public string Name => name;

    public string EnumItemGuid => guid;

    public Enum? ParentEnum { get; internal set; }

    public override bool Equals(object? obj) => obj is EnumItem other && other.EnumItemGuid == guid;

    public override int GetHashCode() => guid.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => name;
}
