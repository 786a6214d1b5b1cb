using Zyrona.Engine.Physics;

namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>Accepts a collider only once its object is in view, so that nothing is hit above the top edge.</summary>
public sealed class InFieldTriggerVolume : ZyronaTriggerVolume
{
    private readonly List<(Collider Collider, InFieldTriggerable Triggerable)> inTriggerNotInFieldList = [];

    public void Clear()
    {
        ClearContainingList();
        inTriggerNotInFieldList.Clear();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!Accepts(other) || other.SceneObject.Find<InFieldTriggerable>() is not { } triggerable) return;

        StopWaitingFor(other);
        if (triggerable.IsInField()) ValidTriggerEnter(other);
        else inTriggerNotInFieldList.Add((other, triggerable));
    }

    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        StopWaitingFor(other);
    }

    protected override void Update()
    {
        // An enter may despawn this object and empty the list, so its length is read anew each time.
        for (int i = 0; i < inTriggerNotInFieldList.Count && IsAwake; i++)
        {
            var (waiting, triggerable) = inTriggerNotInFieldList[i];
            bool lapsed = Contains(waiting) || !waiting.SceneObject.IsActive;
            if (!lapsed && !triggerable.IsInField()) continue;

            inTriggerNotInFieldList.RemoveAt(i--);
            if (!lapsed) ValidTriggerEnter(waiting);
        }
    }

    private void StopWaitingFor(Collider other)
    {
        for (int i = inTriggerNotInFieldList.Count - 1; i >= 0; i--)
        {
            if (inTriggerNotInFieldList[i].Collider == other) inTriggerNotInFieldList.RemoveAt(i);
        }
    }
}
