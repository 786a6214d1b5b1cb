using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A damaging ring that grows from a point.</summary>
public class BaseShockwave : DamageTrigger
{
    [Authored] internal float radius = 150;
    [Authored] internal float maxLifeTime = 1;

    /// <summary>The share of the radius over the share of its life.</summary>
    [Authored] internal Curve scaleCurve = null!;

    private float lifeTime;

    public override void OnSpawn()
    {
        base.OnSpawn();
        lifeTime = 0;
    }

    public void Shoot(Vector3 startPosition) => (Transform.Position, Transform.LocalScale) = (startPosition, Vector3.One);

    protected override void Update() => ShockwaveUpdate();

    protected virtual void ShockwaveUpdate()
    {
        lifeTime += Time.Delta;
        if (lifeTime > maxLifeTime) Remove();
        Transform.LocalScale = new Vector3(scaleCurve.Evaluate(Scalar.Clamp01(lifeTime / maxLifeTime)) * radius);
    }
}
