namespace Zyrona.Engine.Graphics;

/// <summary>The cells of the effect atlas, in the order of atlas.fs. Those with a direction point up.</summary>
public enum EffectShape
{
    Glow,
    Streak,
    Ring,
    Flare,

    /// <summary>A hot disc with a dark outline.</summary>
    Bullet,
    Fire,
    Smoke,

    /// <summary>The same all along its length, for lines and trails.</summary>
    Ribbon,
    Dot,
    Star,
    Shockwave,
    Bubble,

    /// <summary>Lightning that enters and leaves in the middle, so that lengths of it join up.</summary>
    Bolt,
    Hexagon,
    Rays,

    /// <summary>A hot diamond with a dark outline.</summary>
    Needle,
    Snowflake,

    /// <summary>An opaque square that does not glow.</summary>
    Confetti,
    Crescent,
    Reticle,
}
