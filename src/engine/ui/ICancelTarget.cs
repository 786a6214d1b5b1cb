namespace Zyrona.Engine.UI;

/// <summary>Hears the back key while the selected control is on its object or below it.</summary>
public interface ICancelTarget
{
    void OnCancel();
}
