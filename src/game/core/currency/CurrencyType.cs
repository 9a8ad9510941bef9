namespace DariVor.Core;

/// <summary>IAP, Time and RV are ways to pay in the shop and hold no balance.</summary>
public enum CurrencyType
{
    None,
    Coins,
    Gems,
    SkipIts,
    IAP,
    Time,
    RV,
    XP,
}
