/*
 * Serves as a bare feature switch, off by default.
 */
namespace DariVor.Features.Cards;

public sealed class CardOfferCardPackConfiguration() : SwitchableFeatureConfig(isEnabled: false);
