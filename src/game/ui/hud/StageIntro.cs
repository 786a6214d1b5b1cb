/*
 * Holds a stage's start until the player touches the screen. SetStageIntroCallback stores what to
 * run and shows the overlay, Update keeps the overlay on the ship, and a pointer press hides it
 * and runs the callback once.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.UI.Framework.Widgets;

namespace Zyrona.Game.UI.Hud;

/// <summary>Marks the player's ship until the next touch, and then calls back.</summary>
public sealed class StageIntro : Component
{
    private const float Depth = 100;

    [Authored] internal ImageView shipOverlay = null!;

    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<InputController> inputService;
    /// <summary>
    /// Null when nobody is waiting; a press then does no more than hide the overlay. A second
    /// request replaces the first, which is then not called.
    /// </summary>
    private Action? callback;

    private Canvas CanvasCache => field ??= SceneObject.FindInParents<Canvas>()!;

    /// <summary>Calls back at once when the finger is already down.</summary>
    public void SetStageIntroCallback(Action callback)
    {
        this.callback = callback;
        // Placed before it is shown, so that it does not appear for a moment at its old position.
        PlaceOverlay();
        shipOverlay.SceneObject.SetActive(true);
        if (inputService.Reference.Pressing) OnPointerDown(null);
    }

    protected override void OnCreate() => shipOverlay.SceneObject.SetActive(false);

    protected override void OnStart() => inputService.Reference.OnPointerDownEvent += OnPointerDown;

    protected override void Update() => PlaceOverlay();

    protected override void OnDestroy() => inputService.Optional?.OnPointerDownEvent -= OnPointerDown;

    private void PlaceOverlay() => shipOverlay.Transform.Position =
        UIHelper.WorldPositionToUIPosition(gameplayService.Reference.Player.Transform.Position, CanvasCache, Depth);

    private void OnPointerDown(PointerEvent? eventData)
    {
        shipOverlay.SceneObject.SetActive(false);
        Action? waiting = callback;
        // Cleared before the call, so that the callback may itself ask for another intro without
        // having its request wiped.
        callback = null;
        waiting?.Invoke();
    }
}
