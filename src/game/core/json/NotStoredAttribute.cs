namespace Zyrona.Game.Core.Json;

/// <summary>Keeps a field or an auto-property out of the JSON text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute;
