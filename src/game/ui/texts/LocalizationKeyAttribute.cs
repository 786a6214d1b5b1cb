namespace Zyrona.Game.UI.Texts;

/// <summary>Tells authoring tools that a string holds a text key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizationKeyAttribute : Attribute;
