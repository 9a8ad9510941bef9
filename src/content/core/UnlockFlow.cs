namespace DariVor.Content.Core;

/// <summary>What a new player unlocks with each race won.</summary>
public static class UnlockFlow
{
    private static readonly Feature[] AddedAtLevel =
    [
        // Skip tokens and the special offer are looked at once a launch, and racers have no floatie before cards.
        Feature.Shop
            | Feature.Cards
            | Feature.PowerUps
            | Feature.SkipIts
            | Feature.SpecialOffer
            | Feature.GemRevive,
        Feature.StartBoost,
        Feature.Cups,
        Feature.Missions,
        Feature.LocalNotification,
        Feature.Leagues,
        Feature.EndlessMode | Feature.JurassicRace,
        Feature.RewardBubble,
        Feature.AppRating,
    ];

    public static FlowConfiguration Build()
    {
        var flow = new FlowConfiguration();
        var unlocked = Feature.None;
        foreach (var (level, added) in AddedAtLevel.Index())
            flow.FlowLevels.Add(new() { Level = level, Features = unlocked |= added });
        return flow;
    }
}
