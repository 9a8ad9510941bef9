namespace DariVor.Features.Cards;

/// <summary>Where a card pack is opened. Analytics receives the names as they are written.</summary>
public enum ScreenPlacement
{
    shop,
    endLevel,
    chestRoom,
    special_offer,
    special_offer_popup,
    missions,
    jurassic_race,
    leagues,
    eliminationRace,
    collectToWinEvent,
    cardPackScreen,
}
