/*
 * Gives classes derived from Pending names to compile against: the members are dynamic, so calls
 * on them bind only at run time, and reading one throws NotImplementedException before any such
 * call is made. Inside those classes the nested types hide the namespace's types of the same name.
 */
namespace DariVor.Features.Racers;

// TODO(racers): scaffolding for the classes that the racer calls. Each goes as its class arrives, and then this file.
public sealed partial class CharVisualController : Component;

public sealed partial class DistanceFromCamera : Component;

public abstract class Pending : Component
{
    private protected static dynamic Missing => throw new NotImplementedException();

    private protected static class CameraController { public static dynamic Instance => Missing; }
    /// <summary>
    /// InstanceOrNull throws too, so a null check on it never gets its answer.
    /// </summary>
    private protected static class PlayerController { public static dynamic Instance => Missing; public static dynamic? InstanceOrNull => Missing; }
    private protected static class GameManager { public static dynamic Instance => Missing; }
    private protected static class ScoreManager { public static dynamic Instance => Missing; }
    private protected static class AnimatedFOVManager { public static dynamic Instance => Missing; }
    private protected static class CharsIteractionManager { public static dynamic Instance => Missing; }
    private protected enum AnimatedFOVType { FinalJump, Jump, Speed_Boost, Obstacles }
}
