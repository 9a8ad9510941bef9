/*
 * Names the phases that FSMManager stores and announces to its listeners.
 */
namespace DariVor.Features.Race;

public enum GamePhase
{
    MAIN_MENU,
    SHOP,
    GAME,
    SUCCESS,
    FAILURE,
    SHOP_COINS,
    MARKETING_OPTIONS,
}
