namespace DariVor.Features.Race;

public sealed class PreRunScreen : UIScreen;
