namespace DariVor.Features.Racers;

// TODO(racers): the racer body shared by the player and the bots.
public sealed partial class CharController : Component;
