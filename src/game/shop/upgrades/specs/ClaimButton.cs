/*
 * Pays the offline income without a video and shows how full the coin pile is. UpgradeSpecAPI
 * first sets the amount, the labels and the pile; Claim then pays that amount, hides the popup and
 * starts the coin shower. Meanwhile OnFrame waits for a rewarded video and reveals the multiplied
 * claim when there is one.
 */
namespace DariVor.Features.Upgrades;

/// <summary>The plain claim of the offline income. Its node is a child of the popup.</summary>
public sealed class ClaimButton : Component
{
    public sealed record SpriteList(int percentage);

    private const float ShowerSeconds = 7.5f;

    /// <summary>
    /// Stays true after the first available video, so OnFrame does not bring rewardedClaimButton
    /// back after it has been hidden.
    /// </summary>
    private bool isMultiplierAvailable;

    public required Label goldAmountText { get; init; }
    public required Label claimAmountText { get; init; }
    public required Label claimMultiplierAmountText { get; init; }
    public required Node rewardedClaimButton { get; init; }
    public required IReadOnlyList<SpriteList> objectList { get; init; }
    public required IReadOnlyList<Node> objects { get; init; }
    public required Template<ParticleSystem> coinParticles { get; init; }

    public void Claim()
    {
        DataManager.AddCoins(UpgradeSpecAPI.passiveIncomeSpecValue);
        Node.Parent?.SetActive(false);
        ShowerCoins();
        SoundEffect.Instance.PlayPassiveClaim();
    }

    // Beside the popup, which is hidden by then.
    public void ShowerCoins() => coinParticles.Instantiate(Node.Parent?.Parent).Node.Destroy(ShowerSeconds);

    /// <summary>
    /// Picks the first entry whose percentage reaches the given one: with 25, 50 and 100, a value
    /// of 40 gives index 1. This needs objectList in rising order and objects in the same order.
    /// Beyond the last entry, only 100 or more shows the last object.
    /// </summary>
    public void SetCoinImageActive(int percentage)
    {
        var pile = objectList.TakeWhile(entry => entry.percentage < percentage).Count();
        if (pile < objectList.Count)
            objects[pile].SetActive(true);
        else if (percentage >= 100)
            objects[^1].SetActive(true);
    }

    protected override void OnFrame()
    {
        if (isMultiplierAvailable || !Palvex.IsRewardedVideoAvailable)
            return;
        isMultiplierAvailable = true;
        rewardedClaimButton.SetActive(true);
    }
}
