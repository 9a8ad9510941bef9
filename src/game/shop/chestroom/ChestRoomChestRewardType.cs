/// <summary>
/// Decides whether a chest's prize is paid as currency or opened as a pack.
/// </summary>
public enum ChestRoomChestRewardType
{
    Coins = 0,
    Gems = 1,
    CardPack = 2,
}
