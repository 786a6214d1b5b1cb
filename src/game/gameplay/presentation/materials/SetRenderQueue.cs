using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Moves the material of the renderer beside it to another place in the drawing order.</summary>
public sealed class SetRenderQueue : Component
{
    [Authored] internal int renderQueue = RenderQueue.Effects;
    [Authored] internal bool update;

    protected override void OnStart() => Apply();

    protected override void Update()
    {
        if (update) Apply();
    }

    private void Apply() => SceneObject.Get<Renderer>().Material.Queue = renderQueue;
}
