namespace Zyrona.Engine.Physics;

/// <summary>A component that hears of every step of a contact between its enter and its exit.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}
