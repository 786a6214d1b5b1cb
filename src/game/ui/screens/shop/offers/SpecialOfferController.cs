/*
 * Hides every offer when the screen shows, then puts up at most one. The priority offer wins
 * whenever it is available; otherwise a draw decides whether one of the rotating offers gets its
 * turn.
 */
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Shop.Offers;

/// <summary>Chooses the one offer, if any, that the menu shows this time.</summary>
public sealed class SpecialOfferController : Component, IOnScreenShow
{
    /// <summary>The percentage of showings that go without a rotating offer.</summary>
    public const int NO_OFFER_CHANCE = 30;

    [Authored] internal SpecialOffer priorityOffer = null!;
    [Authored] internal SpecialOffer[] rotatingOffers = [];

    /// <summary>
    /// Kept between showings, so that the next search starts after the offer found last.
    /// </summary>
    private int rotatingOfferIndex;

    public void OnScreenShow()
    {
        priorityOffer.Hide();
        foreach (SpecialOffer offer in rotatingOffers) offer.Hide();

        if (priorityOffer.IsAvailable()) priorityOffer.Show();
        else if (Rng.Range(0, 100) >= NO_OFFER_CHANCE) NextAvailableOffer()?.Show();
    }

    private SpecialOffer? NextAvailableOffer()
    {
        // Also keeps the remainder below from dividing by zero.
        if (rotatingOffers.Length == 0) return null;

        for (int look = 0; look <= rotatingOffers.Length; look++)
        {
            // Steps on before looking and wraps at the end: with three offers and the index at 1,
            // it tries 2, then 0, then 1.
            rotatingOfferIndex = (rotatingOfferIndex + 1) % rotatingOffers.Length;
            if (rotatingOffers[rotatingOfferIndex].IsAvailable()) return rotatingOffers[rotatingOfferIndex];
        }

        return null;
    }
}
