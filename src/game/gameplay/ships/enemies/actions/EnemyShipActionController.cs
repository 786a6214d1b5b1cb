/*
 * Runs one enemy's actions in turn. The head of the list is next, and CurrentAction holds the one
 * that was taken off it last. An action reports its end through OnComplete to ActionDone, which
 * clears it and starts the next. The shorter methods that add actions are presets of the one with
 * four flags.
 */
namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>An enemy's queue of actions. Each runs until it completes itself, and that starts the next.</summary>
public sealed class EnemyShipActionController(EnemyShip enemyShip)
{
    private static readonly Type[] NOT_BUSY_ACTIONS = [typeof(IdleAction)];

    private readonly List<EnemyShipBaseAction> actionsQueue = [];

    public EnemyShip EnemyShip => enemyShip;

    public EnemyShipBaseAction? CurrentAction { get; private set; }

    public bool IsBusy => CurrentAction is not null && Array.IndexOf(NOT_BUSY_ACTIONS, CurrentAction.GetType()) < 0;

    /// <param name="automaticExecute">Starts the head of the queue now, whatever is running.</param>
    /// <param name="ignoreCurrentAction">Drops the running action, without stopping it, instead of queueing it again.</param>
    public void AddActionsToQueue(
        bool clearCurrentQueue, bool beforeOthersActions, bool automaticExecute, bool ignoreCurrentAction,
        params ReadOnlySpan<EnemyShipBaseAction> actions)
    {
        // Gives the action its controller, through which it reaches its ship and reports its end,
        // so this has to come before Execute.
        foreach (EnemyShipBaseAction? action in actions) action?.Setup(this);
        if (clearCurrentQueue) actionsQueue.Clear();
        actionsQueue.InsertRange(beforeOthersActions ? 0 : actionsQueue.Count, actions);
        if (!automaticExecute) return;

        if (ignoreCurrentAction) CurrentAction = null;
        // If the list was empty, adding A while idle gives [A, idle]: A starts now, and the idle
        // action gets a second Execute when A is done.
        if (CurrentAction is not null) actionsQueue.Insert(actions.Length, CurrentAction);
        CheckNextAction();
    }

    public void AddActionsToQueue(params ReadOnlySpan<EnemyShipBaseAction> actions) => AddActionsToQueue(
        clearCurrentQueue: false, beforeOthersActions: false, automaticExecute: true, ignoreCurrentAction: false, actions);

    public void AddActionToQueueAndWait(params ReadOnlySpan<EnemyShipBaseAction> actions) => AddActionsToQueue(
        clearCurrentQueue: true, beforeOthersActions: false, automaticExecute: false, ignoreCurrentAction: false, actions);

    public void OverwriteCurrentActionQueue(params ReadOnlySpan<EnemyShipBaseAction> actions) => AddActionsToQueue(
        clearCurrentQueue: true, beforeOthersActions: true, automaticExecute: true, ignoreCurrentAction: true, actions);

    public void InsertActionsToQueue(params ReadOnlySpan<EnemyShipBaseAction> actions) => AddActionsToQueue(
        clearCurrentQueue: false, beforeOthersActions: true, automaticExecute: true, ignoreCurrentAction: true, actions);

    public void CheckNextAction()
    {
        if (actionsQueue.Count == 0) return;

        CurrentAction = actionsQueue[0];
        // Removed before Execute, since an action such as RunAwayAction completes inside it, and
        // ActionDone then calls this method again.
        actionsQueue.RemoveAt(0);
        if (CurrentAction is null) Log.Error("THIS should never happen, trying to execute an null actions");
        else CurrentAction.Execute();
    }

    public void ActionDone()
    {
        // CheckNextAction leaves CurrentAction alone when nothing is queued, so without this a
        // finished action would keep the ship busy.
        CurrentAction = null;
        CheckNextAction();
    }

    public void Clear()
    {
        // Emptied before Stop, so that a Stop which led to ActionDone would find nothing to start.
        actionsQueue.Clear();
        CurrentAction?.Stop();
        CurrentAction = null;
    }

    public EnemyShipBaseAction? NextAction() => actionsQueue.FirstOrDefault();

    /// <summary>The first queued action of exactly this class.</summary>
    public T? GetNextActionOfType<T>() where T : EnemyShipBaseAction =>
        (T?)actionsQueue.Find(action => action?.GetType() == typeof(T));
}
