/*
 * Holds the transport shop's settings; Enabled is false until set.
 */
namespace DariVor.Features.TransportShop;

public sealed class TransportShopConfig
{
    public bool Enabled;
    public int FirstTimeAppearance = 2;
}
