namespace DariVor.RandomRewardBubble;

public sealed class RewardBubbleConfig() : SwitchableFeatureConfig(isEnabled: true, firstTimeAppearance: 8)
{
    // After a pop, the level must exceed the level of that pop by more than this.
    public int AppearanceInterval = 2;
    public int RewardGems = 10;
}
