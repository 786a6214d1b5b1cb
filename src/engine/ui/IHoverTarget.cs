namespace Zyrona.Engine.UI;

/// <summary>Hears the pointer come over its object and leave it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter();

    void OnPointerExit();
}
