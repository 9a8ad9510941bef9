/*
 * Marks attached transports as the player's, so their sounds can play.
 */
namespace DariVor.Features.Cards;

public sealed class PlayerTransportView : TransportView
{
    protected override bool IsAi => false;
}
