namespace DariVor.Features.MainMenu;

// TODO(race): fill the screen.
public sealed class MainMenuScreen : UIScreen;
