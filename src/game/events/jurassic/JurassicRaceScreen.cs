/*
 * Starts a race from the play button, which is shown on initialising and hidden once the event's
 * result is. Going back during a race session returns to the ordinary races through the manager;
 * otherwise the base screen handles it.
 */
namespace DariVor.Features.JurassicRace;

/// <summary>The dinosaur race's standings, from which its races are started.</summary>
public sealed class JurassicRaceScreen : EventScreen
{
    public required Button PlayButton { get; init; }

    protected override ITimedEvent Event => Manager;

    private static JurassicRaceManager Manager => JurassicRaceManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        PlayButton.Node.SetActive(true);
    }

    public override void SetFinishScreen(bool win)
    {
        PlayButton.Node.SetActive(false);
        base.SetFinishScreen(win);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayButton.Clicked += () => Manager.LoadAndPlay();
    }

    protected override void SetFailScreen()
    {
        // Both bounds are the full requirement, and the credit comes before the base call so that
        // the failure screen can count it.
        Event.AddOpponenetsProgress(EventRewardManager.Places, Requirement, Requirement);
        base.SetFailScreen();
    }

    protected override void GoBack()
    {
        if (Manager.IsPlaying)
            Manager.LeaveJurassicRace();
        else
            base.GoBack();
    }
}
