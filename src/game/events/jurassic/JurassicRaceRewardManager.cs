/*
 * Binds the shared reward logic to the Jurassic race and labels its currency and packs with that
 * race's placements.
 */
namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceRewardManager : EventRewardManager
{
    protected override ITimedEvent Event => JurassicRaceManager.Instance;
    protected override TransactionPlacement CurrencyPlacement => TransactionPlacement.jurassicRace;
    protected override ScreenPlacement PackPlacement => ScreenPlacement.jurassic_race;
}
