/*
 * Turns the ricochet bullet into a ball that rolls on through what it hits. Touched enemies leave
 * a drawn copy on the ball, hits deal damage without a bounce or removal, and the view's edges
 * turn it back with no limit on bounces. OnPool must have looked up the renderer and the spin
 * before the edge test runs, since that test reads both. Remove ends it all: it clears the
 * enemies, destroys the copies gathered in stickyGameObjectList and then lets the base take the
 * bullet away.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>The rolling ball. It gathers up the enemies it touches, and takes the whole field with it when it ends.</summary>
public sealed class RollumbaBullet : RicochetBullet
{
    /// <summary>Holds the ball's renderer and a <see cref="RotateInDirection"/>.</summary>
    [Authored] internal SceneObject rollumbaVisual = null!;
    [Authored] internal AudioContext bounceAudio = null!;

    private readonly List<SceneObject> stickyGameObjectList = [];
    private Renderer ball = null!;
    private RotateInDirection spin = null!;

    public override void OnPool()
    {
        base.OnPool();
        ball = rollumbaVisual.FindInChildren<MeshRenderer>()!;
        spin = rollumbaVisual.Get<RotateInDirection>();
    }

    /// <summary>
    /// The base class would bounce off a killed ship and remove the bullet after other hits; here
    /// it rolls on.
    /// </summary>
    public override void OnDoDamage(IDamageable target) => target.OnReceiveDamage(damage);

    public override void Remove()
    {
        if (!Alive) return;

        Gameplay.EnemyManager.RemoveAllEnemiesOfAllTypes(true);
        // The copies are made by Stick and belong to no pool, so they are destroyed here, and the
        // list is emptied for the next use of the ball.
        foreach (SceneObject stuck in stickyGameObjectList) stuck.Destroy();
        stickyGameObjectList.Clear();

        // After a quit, the blast would go off in the menu.
        if (ServiceLocator.Get<GameStateMachine>().CurrentState is PlayGameState)
        {
            SimplePool.SpawnType(EffectPoolType.RollumbaExplosionEffect, Transform.Position, Quaternion.Identity);
        }

        base.Remove();
    }

    protected override void OnTriggerEnterEvent(ZyronaTriggerVolume? volume, Collider collider)
    {
        if (collider.SceneObject.Find<EnemyShip>() is { } enemy) Stick(enemy);
        base.OnTriggerEnterEvent(volume, collider);
    }

    protected override bool IsBulletOutOfScreenAndBounce(ref Vector3 direction)
    {
        Camera camera = Gameplay.Camera;
        Vector3 center = Transform.Position, size = ball.Bounds.Size;
        Vector3 across = Vector3.Right * size.X / 4, along = Vector3.Forward * size.Y / 4;

        Vector3 inwards = Vector3.Zero;
        if (camera.WorldToViewport(center - across).X < 0) inwards.X = 1;
        else if (camera.WorldToViewport(center + across).X > 1) inwards.X = -1;
        if (camera.WorldToViewport(center - along).Y < 0) inwards.Z = 1;
        else if (camera.WorldToViewport(center + along).Y > 1) inwards.Z = -1;

        // A turn needs a heading against the inward push. Past the left edge inwards.X is 1: a
        // direction.X of -0.6 gives -0.6 and flips, while 0.6 is already on its way back.
        bool offASide = inwards.X * direction.X < 0, offAnEnd = inwards.Z * direction.Z < 0;
        if (offASide) direction.X = -direction.X;
        if (offAnEnd) direction.Z = -direction.Z;

        Transform.Position = center + inwards;
        // The axis lies at right angles to a flat heading: (0, 0, 1) turns about (1, 0, 0).
        spin.SetDirection(new(direction.Z, direction.Y, -direction.X));
        return offASide || offAnEnd;
    }

    protected override void Ricochet(Vector3 direction, float maxDeflectionAngle) => Deflect(direction, maxDeflectionAngle);

    protected override void PlayRicochetSound() => bounceAudio.Play();

    /// <summary>Copies only what is drawn of the enemy: its behaviours would wake up in the copy without a pool.</summary>
    private void Stick(EnemyShip enemy)
    {
        var copy = SceneObject.Create(enemy.SceneObject.Name);
        copy.Transform.Position = enemy.Transform.Position;
        foreach (MeshRenderer part in enemy.SceneObject.FindAllInChildren<MeshRenderer>())
        {
            if (!part.Enabled) continue;

            Transform piece = SceneObject.Create(part.SceneObject.Name)
                .With(new MeshRenderer { Mesh = part.Mesh, SharedMaterial = part.SharedMaterial?.Copy() }).Transform;
            (piece.Position, piece.Rotation) = (part.Transform.Position, part.Transform.Rotation);
            // Still without a parent, the piece takes the part's world scale as its own local one.
            piece.LocalScale = part.Transform.WorldScale;
            piece.SetParent(copy.Transform);
        }

        stickyGameObjectList.Add(copy);
        copy.Transform.SetParent(rollumbaVisual.Transform);
    }
}
