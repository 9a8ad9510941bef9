namespace DariVor.Features.Cups;

// TODO(elimination): fill the screen.
public sealed class CupScreen : UIScreen;
