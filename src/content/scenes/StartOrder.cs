namespace DariVor.Content;

/// <summary>The one place that says whose hooks run before whose. Everything else is at 0, in order of creation.</summary>
public static class StartOrder
{
    public static void Apply()
    {
        // Whoever reads the time in a frame sees the same time.
        HookOrder.Set<RealDateTime>(-20);
        HookOrder.Set<FlowController>(-10);

        // The camera follows the racer to where this step has put it, past the seam between two tubes.
        HookOrder.Set<CameraController>(5);

        // The views hide themselves on their first frame, so whatever opens one must come after them.
        HookOrder.Set<NavigationBar>(10);

        // Its first frame gives what an earlier game left owing and builds a race, for which every other manager must
        // be ready.
        HookOrder.Set<GameManager>(20);
    }
}
