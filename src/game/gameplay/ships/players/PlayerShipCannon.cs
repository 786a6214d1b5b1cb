using Zyrona.Engine.Graphics.Particles;
using Zyrona.Game.Gameplay.Flow.Field;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Fires by itself while the finger is down.</summary>
public class PlayerShipCannon : BaseShipCannon
{
    [Authored] internal ParticleEmitter? muzzleFlash;

    private ServiceReference<InputController> inputService;

    /// <summary>Bullets in a volley. An ability silences the cannon with 0.</summary>
    public int ShotCount { get; set; } = 1;

    public virtual Vector3 ShootDirection => Vector3.Forward;

    protected override void Update()
    {
        if (!inputService.Reference.Pressing || IsOnCooldown()) return;

        Shoot(ShootDirection, ShotCount);
        if (ShotCount > 0) muzzleFlash?.Restart();
    }
}
