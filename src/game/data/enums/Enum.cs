using System.Collections;
using Zyrona.Engine;

namespace Zyrona.Game.Data.Enums;

/// <summary>An enumeration whose values are assets: its own items, and then those of the enumerations that extend it.</summary>
public abstract class Enum : IAsset, IEnumerable<EnumItem>
{
    private readonly List<EnumItem> items = [];
    private readonly List<Enum> derivedEnums = [];

    private protected Enum(IEnumerable<EnumItem> ownItems)
    {
        items.AddRange(ownItems);
        foreach (EnumItem item in items) item.ParentEnum = this;
    }

    public abstract Type EnumItemType { get; }

    /// <summary>The enumeration that this one continues.</summary>
    public Enum? BaseEnum
    {
        get;
        init
        {
            field = value;
            value?.derivedEnums.Add(this);
        }
    }

    public IEnumerator<EnumItem> GetEnumerator() => items.Concat(derivedEnums.SelectMany(derived => derived)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
