namespace Zyrona.Game.Core.Routines;

/// <summary>Runs the routines that have no owner. It survives scene loads.</summary>
public sealed class RoutineHolder : Component
{
    public static RoutineHolder Holder
    {
        get
        {
            if (!App.IsRunning) throw new InvalidOperationException("Cannot start a routine while not in play-mode");

            Slot slot = AppLocal<Slot>.Value;
            if (!slot.Holder.IsAlive()) slot.Holder = SceneObject.Create("RoutineHolder").Add<RoutineHolder>();
            return slot.Holder;
        }
    }

    public static void StartRoutine(Routine routine)
    {
        // The holder is switched off only while the application is being torn down, when nothing would run anyway.
        if (Holder.SceneObject.IsActive) Holder.Run(routine.ExtendedEnumerator);
    }

    protected override void OnCreate() => SceneObject.SurvivesSceneLoads = true;

    private sealed class Slot
    {
        public RoutineHolder? Holder { get; set; }
    }
}
