namespace Zyrona.Game.UI.Texts;

/// <summary>Tells authoring tools that a string holds the name of a language's table.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LanguageChoiceAttribute : Attribute;
