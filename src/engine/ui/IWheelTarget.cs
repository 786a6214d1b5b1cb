namespace Zyrona.Engine.UI;

/// <summary>Hears the wheel turn over its object or below it.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}
