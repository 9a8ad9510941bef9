namespace DariVor.UISystem;

// TODO(race): fill the screen.
public sealed class MainMenuScreen : UIScreen;
