namespace Zyrona.Game.Core.Json;

/// <summary>A name under which older texts hold the member. It is read, but never written.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FormerlyStoredAsAttribute(string name) : Attribute
{
    public string Name => name;
}
