namespace Zyrona.Game.Data.Abilities;

/// <summary>Abilities that send out shockwaves.</summary>
public abstract class BaseShockwaveConfig : AbilityConfig<BaseShockwaveSlotConfig>;

/// <summary>Here the fire rate is the seconds between two waves, so less is better.</summary>
public class BaseShockwaveSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float fireRate = 1;
}
