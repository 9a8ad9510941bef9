namespace DariVor.Features.Revive;

public sealed class ReviveScreen : UIScreen;
