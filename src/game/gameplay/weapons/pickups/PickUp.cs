/*
 * Carries a pickup from the pool through drifting, blinking and collection back to the pool.
 * OnSpawn resets the life and chooses a movement; Update then lets that movement act and ages the
 * pickup if its life is limited. A ship's touch arrives in HitByPlayerShip, which runs PickedUp,
 * where subclasses add their reward, and then Remove; leaving the field or growing too old goes
 * straight to Remove.
 */
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Themes;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.UI.Hud.Messages;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

public delegate void OnPickUpDelegate(PickUp pickup);

/// <summary>Something that drifts through the field until a ship collects it.</summary>
public abstract class PickUp : Component, IHitByPlayerShip, IOnLeftField, IOnSpawn, IOnDespawn, IOnPool
{
    /// <summary>The life of a pickup that neither ages nor blinks.</summary>
    protected const float Unlimited = float.MaxValue;

    private const float LIFETIME_PERCENT_FLICKER = 0.75f;
    private const float FLICKER_INTERVAL = 0.09f;

    [Authored] internal SceneObject flickerParent = null!;
    [Authored] internal GameThemeVisualizer gameThemeVisualizer = null!;

    /// <summary>What the ships flash in when it is collected.</summary>
    [Authored] internal Color pickupColor = Color.White;
    [Authored] internal Color pickupTextColor = Color.White;
    [Authored] internal PickUpType type;
    [Authored] internal AudioContext pickupSound = null!;
    [Authored] internal EffectPoolType pickupEffect;
    [Authored] internal float pickupEffectDuration = 0.5f;

    private ServiceReference<MessageDisplayController> messageDisplayService;
    private ServiceReference<GameplayController> gameplayController;
    private float lifeTime;
    private float flickPickUpWait;
    private bool isHidden;

    public event OnPickUpDelegate? OnPickUpRemovedEvent;

    public event OnPickUpDelegate? OnPickUpPickedUpEvent;

    public PickUpType Type => type;

    public Color PickupColor => pickupColor;

    /// <summary>True from spawn to despawn.</summary>
    public bool Active { get; private set; }

    public virtual float MaxLifeTime => Unlimited;

    /// <summary>
    /// Kept so that MagnetMovement can give it back.
    /// </summary>
    public PickUpMovement? OriginalPickUpMovement { get; private set; }

    /// <summary>A magnet replaces it for a while.</summary>
    public PickUpMovement? PickUpMovement { get; set; }

    protected GameplayController Gameplay => gameplayController.Reference;

    public void OnPool() => gameThemeVisualizer.Initialize();

    public virtual void OnSpawn()
    {
        (lifeTime, flickPickUpWait, isHidden, Active) = (0, 0, false, true);
        OnFlickerShow();
        PickUpMovement = OriginalPickUpMovement = GetNewMovementBehaviour();
    }

    /// <summary>
    /// Without a movement Update returns at once, so a pooled pickup neither moves nor ages.
    /// </summary>
    public void OnDespawn() => (Active, PickUpMovement) = (false, null);

    public void HitByPlayerShip(PlayerShip ship)
    {
        if (!Enabled || !Active) return;

        ship.PickedPickup(this);
        PickedUp();
        Remove();
    }

    public virtual void LeftField() => Remove();

    public void Remove()
    {
        // Raised before the despawn: a magnet that listens puts the original movement back, and
        // OnDespawn must clear it after that.
        OnPickUpRemovedEvent?.Invoke(this);
        SimplePool.Despawn(SceneObject);
    }

    public virtual void OnFlickerShow() => flickerParent.SetActive(true);

    public virtual void OnFlickerHide() => flickerParent.SetActive(false);

    protected virtual PickUpMovement GetNewMovementBehaviour() =>
        type == PickUpType.HyperSpaceCoins ? new PickUpHyperspaceMovement(this) : new PickUpStageMovement(this);

    protected virtual void PickedUp()
    {
        pickupSound.Play();
        Gameplay.Player.HighlightShips(pickupColor);
        SimplePool.SpawnType(pickupEffect, Transform.Position, Transform.Rotation, pickupEffectDuration);
        // Subclasses that call the base first pay out after this, so a listener sees the purse or
        // boost before the change.
        OnPickUpPickedUpEvent?.Invoke(this);
    }

    protected override void Update()
    {
        // Held in a local because UpdateVelocity may swap the property, as MagnetMovement does
        // when it stops.
        if (PickUpMovement is not { } movement) return;

        movement.UpdateVelocity();
        movement.UpdateMovement();
        if (MaxLifeTime < Unlimited) Age();
    }

    protected void Announce(string textKey) => ShowMessage(textKey, Transform.Position, scale: 1)?.ChangeColor(pickupTextColor);

    protected MessageDisplay? ShowMessage(string textKey, Vector3 position, float scale) => messageDisplayService.Reference.Show(
        position, new Vector3(scale), MessageType.StraightMessage, 0, Localization.Localize(textKey));

    private void Age()
    {
        lifeTime += Time.Delta;
        if (lifeTime >= MaxLifeTime)
        {
            // Removal ends the step, so that the blink below does not act on a pickup already
            // given back.
            Remove();
            return;
        }

        // With a life of 8 this lets go after 6, and the blink fills the last 2.
        if (lifeTime / MaxLifeTime <= LIFETIME_PERCENT_FLICKER) return;

        flickPickUpWait += Time.Delta;
        // Intervals of 0.09 alternate, hidden first: a wait of 0.05 hides, 0.10 shows and 0.20
        // hides again.
        bool hide = flickPickUpWait % (2 * FLICKER_INTERVAL) < FLICKER_INTERVAL;
        // Acting on a change alone spares the scene a switch in each frame.
        if (hide == isHidden) return;

        isHidden = hide;
        if (hide) OnFlickerHide();
        else OnFlickerShow();
    }
}
