namespace Zyrona.Engine.Animation;

/// <summary>Hears of one state of an <see cref="Animator"/>. Every copy of the object gets a behaviour of its own.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnStateEnter(Animator animator)
    {
    }

    /// <summary>Also when the animator is disabled in the state.</summary>
    protected internal virtual void OnStateExit(Animator animator)
    {
    }
}
