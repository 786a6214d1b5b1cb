namespace Zyrona.Engine.Graphics;

/// <summary>
/// A component beside a renderer that is told when the renderer enters the view of any camera, and when it has left them all.
/// Deactivation is not reported: an object that comes back in view becomes visible afresh.
/// </summary>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
