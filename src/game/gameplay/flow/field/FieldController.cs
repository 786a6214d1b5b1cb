using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Triggers;

namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>The play field: it tells what leaves it, and converts between the view and the plane of play.</summary>
public sealed class FieldController : Component
{
    [Authored] internal Camera gameCamera = null!;

    private readonly List<IOnLeftField> leavers = [];
    private TriggerVolume triggerVolume = null!;

    /// <summary>The world point under a viewport point, as far from the camera as the origin is.</summary>
    public Vector3 GetScreenPosition(float x, float y) =>
        gameCamera.ViewportToWorld(new(x, y, gameCamera.WorldToViewport(Vector3.Zero).Z));

    public Vector3 GetScreenPositionFromWorld(Vector3 position) => gameCamera.WorldToViewport(position);

    protected override void OnCreate() => triggerVolume = SceneObject.Get<TriggerVolume>();

    protected override void OnEnable() => triggerVolume.OnTriggerExitEvent += OnLeft;

    protected override void OnDisable() => triggerVolume.OnTriggerExitEvent -= OnLeft;

    private void OnLeft(TriggerVolume volume, Collider other)
    {
        leavers.Clear();
        other.SceneObject.CollectInChildren(leavers);
        foreach (IOnLeftField leaver in leavers) leaver.LeftField();
    }
}
