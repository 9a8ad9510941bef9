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

        // What stands between the camera and the racer is weighed once the frame has posed everything that is drawn:
        // the camera carried to its view, and each racer's glider, hat and floatie seated on its joints, which move
        // by a whole new pose in the frame a racer takes off. Weighed earlier, a canopy opening over the player's view
        // would be judged where it hung the frame before, and drawn solid for a frame.
        HookOrder.Set<SeeThroughRivals>(30);
        HookOrder.Set<SeeThroughScenery>(30);
    }
}
