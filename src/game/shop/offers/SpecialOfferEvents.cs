/*
 * Keeps one static callback slot for the completed purchase of the offer.
 */
namespace DariVor.Features.SpecialOffers;

public static class SpecialOfferEvents
{
    public static Action? OnOfferPurchaseCompleted { get; set; }
}
