namespace Zyrona.Game.Debug;

/// <summary>Gives the class's objects a section of the developer panel.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TweakableClassAttribute(string categoryName = TweakableClassAttribute.DEFAULT_CATEGORY_NAME) : Attribute
{
    public const string DEFAULT_CATEGORY_NAME = "General";

    public string CategoryName => categoryName;

    public string? Title { get; set; }

    /// <summary>The name of a property or field whose text is the section's title.</summary>
    public string? TitleProperty { get; set; }
}
