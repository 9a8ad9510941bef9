/*
 * Marks attached transports as a bot's, which mutes their sounds.
 */
namespace DariVor.Features.Cards;

public sealed class AITransportView : TransportView
{
    protected override bool IsAi => true;
}
