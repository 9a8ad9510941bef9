namespace DariVor.Core;

/// <summary>Starts the publisher's services, before anything else runs.</summary>
public sealed class MainInstaller : Component
{
    public required Template<ConnectivityGate> NewPlaneModeControllerView { get; init; }

    protected override void OnCreated()
    {
        NewPlaneModeControllerView.Instantiate();
        Palvex.Initialize();
    }
}
