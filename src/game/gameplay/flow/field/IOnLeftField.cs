namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>Told when a collider on its object, or on a parent, leaves the play field.</summary>
public interface IOnLeftField
{
    void LeftField();
}
