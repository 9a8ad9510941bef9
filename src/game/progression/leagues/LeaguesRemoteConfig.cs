namespace DariVor.Features.Leagues;

public sealed class LeaguesRemoteConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    public float XPRequirementBase = 300f;
    public float XPRequirementMultiplier = 1.02f;

    // What each threshold becomes: 0 folds into the next one, 1 is a rank step, 2 a reward step.
    public int[] Pattern = [0, 2, 1, 0, 2, 0, 1, 0, 0, 1];
    public string RewardDefinition =
        """{"Data":[{"RewardType":1,"BaseAmount":600,"Multiplier":1.25,"Increment":0},{"RewardType":2,"BaseAmount":15,"Multiplier":1.0,"Increment":15},{"RewardType":3,"BaseAmount":15,"Multiplier":1.0,"Increment":0}]}""";
    public string XpRewardDefinition = "";
    public string CardpackRewardType = "largecardpacks";
}
