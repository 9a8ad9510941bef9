namespace DariVor.Features.TimedEvents;

/// <summary>What one final place of a timed event pays.</summary>
/// <param name="RewardTerm">Names the place.</param>
public sealed record RewardSettings(MissionsRewardType RewardType, Sprite RewardSprite, string RewardTerm)
{
    public string RewardText => Localization.Get(RewardTerm);

    public int GetAmount(EventQrSettings settings) =>
        RewardType switch
        {
            MissionsRewardType.Coins => settings.GetCoinsRewardAmount(),
            MissionsRewardType.Gems => settings.GetGemsRewardAmount(),
            MissionsRewardType.CardPack => settings.GetCardpackAmount(),
            _ => 0,
        };
}
