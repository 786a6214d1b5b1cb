/*
 * Pays into the run's credits when collected, reports the pickup for the current sector and shows
 * a message in two colours near the spot. The base class plays the sound and effect first, and its
 * ageing ends the pickup if no ship comes.
 */
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.UI.Hud.Messages;

namespace Zyrona.Game.Gameplay.Weapons.Pickups;

/// <summary>The credit that a maple leaves behind. It stays where it is dropped.</summary>
public sealed class CreditsPickUp : PickUp
{
    public const string CREDITS_PICKUP_MESSAGE_KEY = "CreditPickedUpMessage";

    private const float MessageDistance = 20;
    private const float MessageScale = 1.25f;

    [Authored] internal int creditsAwardedOnPickUp = 1;
    [Authored] internal Color messageColor = new(1, 0, 1);

    private ServiceReference<InGameCreditsController> creditsController;
    private ServiceReference<MapleSpawningService> sectorCreditsService;

    /// <summary>
    /// By the rule in PickUp it begins to blink after 6, three quarters of 8.
    /// </summary>
    public override float MaxLifeTime => 8;

    protected override PickUpMovement GetNewMovementBehaviour() => new PickUpNoMovement(this);

    protected override void PickedUp()
    {
        base.PickedUp();
        creditsController.Reference.Currency.AddAmount(creditsAwardedOnPickUp);
        sectorCreditsService.Reference.RegisterCreditPickedUpInSector(Gameplay.SectorController.Sector);

        Vector3 below = Transform.Position - Vector3.Forward * MessageDistance;
        MessageDisplay? message = ShowMessage(CREDITS_PICKUP_MESSAGE_KEY, below, MessageScale);
        // Show may yield no message; the credit is already counted by then.
        message?.ChangeColor(messageColor);
        message?.ChangeColorSecondLine(Color.White);
    }
}
