namespace Zyrona.Game.Core.Json;

/// <summary>Gives a member another name in the JSON text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAsAttribute(string name) : Attribute
{
    public string Name => name;
}
