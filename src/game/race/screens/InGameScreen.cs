namespace DariVor.Features.Race;

public sealed class InGameScreen : UIScreen;
