namespace Zyrona.Engine.Graphics;

/// <summary>Landmarks in the order of drawing; any number in between will do. Equal queues keep the order of enabling.</summary>
public static class RenderQueue
{
    /// <summary>Halos and wakes, which every model covers.</summary>
    public const int UnderModels = 1000;

    public const int Models = 2000;

    /// <summary>Hidden only by the models that are really in front.</summary>
    public const int Effects = 3000;

    /// <summary>From here on, nothing is hidden by a model.</summary>
    public const int OverModels = 3500;

    /// <summary>What kills is never covered.</summary>
    public const int EnemyFire = 4000;
}
