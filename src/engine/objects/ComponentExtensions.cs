namespace Zyrona.Engine.Objects;

public static class ComponentExtensions
{
    /// <summary>Copies the component's whole object, and returns the component's counterpart on the copy.</summary>
    public static T CopyObject<T>(this T component, Transform? parent = null) where T : Component
    {
        int index = component.SceneObject.Components.IndexOf(component);
        SceneObject copy = component.SceneObject.Copy(parent);
        return (T)(index < 0 ? copy.Transform : copy.Components[index]);
    }
}
