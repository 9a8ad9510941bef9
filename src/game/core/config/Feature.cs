namespace DariVor.FTUE;

/// <summary>The features that a new player unlocks one after another.</summary>
[Flags]
public enum Feature
{
    All = -1,
    None = 0,
    Shop = 1 << 0,
    Cards = 1 << 1,
    PowerUps = 1 << 2,
    Cups = 1 << 3,
    StartBoost = 1 << 4,
    Missions = 1 << 5,
    SpecialOffer = 1 << 6,
    SkipIts = 1 << 7,
    GemRevive = 1 << 8,
    JurassicRace = 1 << 9,
    LocalNotification = 1 << 10,
    Leagues = 1 << 11,
    EndlessMode = 1 << 12,
    RewardBubble = 1 << 13,
    AppRating = 1 << 14,
}
