namespace DariVor.Features.Missions;

// TODO(missions): fill the screen.
public sealed class MissionsScreen : UIScreen;
