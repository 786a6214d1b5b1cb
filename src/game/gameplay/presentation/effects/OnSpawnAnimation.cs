using Zyrona.Engine.Animation;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Plays its object's default clip at every spawn.</summary>
public sealed class OnSpawnAnimation : Component, IOnPool, IOnSpawn
{
    private ClipPlayer animation = null!;

    public void OnPool() => animation = SceneObject.Get<ClipPlayer>();

    public void OnSpawn() => animation.Play();
}
