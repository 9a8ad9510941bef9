namespace DariVor.Features.PowerUps;

// TODO(powerups): fill the screen.
public sealed class PowerUpsScreen : UIScreen;
