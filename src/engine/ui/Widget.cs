namespace Zyrona.Engine.UI;

/// <summary>A component of an object that has an <see cref="AnchoredRect"/>.</summary>
public abstract class Widget : Component
{
    public AnchoredRect Rect => (AnchoredRect)Transform;
}

public static class WidgetExtensions
{
    extension(SceneObject item)
    {
        public AnchoredRect Rect => (AnchoredRect)item.Transform;
    }
}
