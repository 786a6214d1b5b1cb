/*
 * Draws a beam from this node to an end point and stretches a box trigger along it. SetConnection
 * may be called again to move the wire to another end, and Update then follows that end as it
 * moves. SetSelfDestruction returns the node to the pool after a delay and tells its owner.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Beams;

/// <summary>One post of the trail, with the length of wire that leads to the next.</summary>
public sealed class TrailNode : Component, IOnDespawn
{
    [Authored] internal BoxTrigger? edgeCollider;
    [Authored] internal ElectricBeam beam = null!;

    private Transform? endPoint;
    private Vector3? lastEndPosition;
    private Routine? selfDestructRoutine;

    public void SetConnection(Transform end)
    {
        Show();
        (endPoint, lastEndPosition) = (end, null);
        beam.SetTransforms(Transform, end);
        CoverWire();
    }

    public void SetSelfDestruction(float duration, Action<TrailNode> callback) =>
        selfDestructRoutine = Routine.WaitForSeconds(this, duration, () =>
        {
            SimplePool.Despawn(SceneObject);
            callback(this);
        });

    public void Show() => beam.SceneObject.SetActive(true);

    public void Hide() => beam.SceneObject.SetActive(false);

    /// <summary>
    /// Stops a pending self-destruction, which could otherwise remove the node in its next use.
    /// </summary>
    public void OnDespawn() => Routine.StopAndClear(ref selfDestructRoutine);

    protected override void Update() => CoverWire();

    private void CoverWire()
    {
        // Does nothing while the end stands still. SetConnection clears the last position, so a
        // new end is measured at once.
        if (edgeCollider is null || !endPoint.IsAlive() || endPoint.Position == lastEndPosition) return;
        lastEndPosition = endPoint.Position;
        float length = Vector3.Distance(Transform.Position, endPoint.Position);
        edgeCollider.Transform.LookAt(endPoint.Position);
        edgeCollider.Size = edgeCollider.Size with { Z = length };
        // The box is centred halfway along, so it begins at the node: a length of 10 gives centre
        // 5 and covers 0 to 10.
        edgeCollider.Center = edgeCollider.Center with { Z = length / 2 };
    }
}
