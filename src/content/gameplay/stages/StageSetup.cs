/*
 * Builds the two scene objects behind a run's stages and hands their components the balance
 * tables. The stage generator shares an object with StageFlow and is added before it.
 */
using Zyrona.Content.Configuration;
using Zyrona.Game.Gameplay.Flow.Formation;
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Content.Gameplay.Stages;

/// <summary>The parts of a run that choose and play its stages.</summary>
internal static class StageSetup
{
    public static StageFlow Flow() => new SceneObject(nameof(StageFlow))
        .With(new StagesGenerator
        {
            stagesBalance = BalanceTables.Stages,
            wavesBalance = BalanceTables.Waves,
            waveEventsBalance = BalanceTables.WaveEvents,
        })
        .Add<StageFlow>();

    /// <summary>
    /// The formations hang beneath the controller and start inactive. Formations.All makes new ones
    /// each time, so a second call gives a second full set.
    /// </summary>
    public static GridController Grid() => new SceneObject(nameof(GridController))
        .Holding(Formations.All())
        .Add(new GridController
        {
            gridProgressionBalance = BalanceTables.Formations,
            transformationBalance = BalanceTables.Transformations,
        });
}
