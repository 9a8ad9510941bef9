/*
 * The three lists are matched by position and the shortest sets the count, so these defaults give
 * one reminder, after 1440 minutes.
 */
namespace DariVor.Features.LocalNotification;

public sealed class LocalNotificationConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    public List<string> Titles = ["Free Gems available! 🤑"];
    public List<string> Bodies = ["Claim your Free Gems and Coins before they are gone! 💎💰"];
    public List<int> DelaysInMinutes = [1440, 2880, 4320];
}
