using DariVor.Common.Utils;

namespace DariVor.Features.Cards;

/// <summary>The parts of a tile that have to do with a card's level.</summary>
public sealed class CardUpgradeControls
{
    public required Label LevelText { get; init; }
    public required CardStatsView CardStats { get; init; }
    public required Label UpgradeCost { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Button RVUpgradeButton { get; init; }
    public required Grayscale UpgradeGrayscale { get; init; }
    public required Node NewNotification { get; init; }
    public required Template<ParticleSystem> UpgradeParticles { get; init; }

    /// <summary>Offers the next level for coins, or else for a video.</summary>
    public void Offer(bool forCoins)
    {
        if (forCoins)
            UpgradeGrayscale.Revert();
        NewNotification.SetActive(forCoins || RVUpgradeIndicatorHelper.IsAvailable());
        UpgradeButton.Node.SetActive(forCoins);
        RVUpgradeButton.Node.SetActive(!forCoins);
    }
}
