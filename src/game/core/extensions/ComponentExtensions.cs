namespace Zyrona.Game.Core.Extensions;

/// <summary>Copies of components' objects.</summary>
public static class ComponentExtensions
{
    /// <summary>Copies the component's object under the same parent, and returns the copy's component.</summary>
    public static T InstantiateAsSibling<T>(this T component) where T : Component =>
        component.CopyObject(component.Transform.Parent);
}
