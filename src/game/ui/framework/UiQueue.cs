namespace Zyrona.Game.UI.Framework;

/// <summary>The number of frames that an item waits before it joins the queue.</summary>
public enum QueueTiming
{
    Notifications = 1,
    ShipCreditsAlert = 30,
}

/// <summary>Runs popups, banners and interstitials one at a time, in the order in which they came.</summary>
public sealed class UiQueue : Component
{
    private readonly Queue<IQueueable> queue = [];
    private bool isWaitingForQueue;

    public void Enqueue(IQueueable queueable)
    {
        queue.Enqueue(queueable);
        if (isWaitingForQueue) return;

        isWaitingForQueue = true;
        ProgressQueue();
    }

    public void Enqueue(IQueueable queueable, QueueTiming queueTiming) =>
        Routine.WaitForNumberOfFrames((int)queueTiming, () => Enqueue(queueable));

    private void ProgressQueue()
    {
        IQueueable head = queue.Peek();
        head.OnQueueableFinishedEvent += OnQueueableFinished;
        head.PerformQueuedAction();
    }

    private void OnQueueableFinished(IQueueable queueable)
    {
        queueable.OnQueueableFinishedEvent -= OnQueueableFinished;
        queue.Dequeue();
        if (queue.Count > 0) ProgressQueue();
        else isWaitingForQueue = false;
    }
}
