namespace DariVor.Engine;

/// <summary>
/// Keeps the mesh builder's worker thread out of the game's state. A shape's recipe may run there, ahead of the frame
/// that draws it, so whatever it read of the managers, the save, the scene tree or the game's chance would be read at
/// no set moment and in a race with the game. Those reads call <see cref="Check"/>, which throws on that thread, so such
/// a recipe fails the first time a window builds it instead of drawing a different shape now and then.
/// </summary>
public static class GameStateGuard
{
    [ThreadStatic]
    private static bool buildingAhead;

    /// <summary>Throws when called from a recipe that the mesh builder runs ahead.</summary>
    public static void Check()
    {
        if (buildingAhead)
            throw new ReadOffThreadException();
    }

    /// <summary>Runs a recipe as the mesh builder does, with the game's state out of reach.</summary>
    public static void BuildAhead(Action build)
    {
        buildingAhead = true;
        try
        {
            build();
        }
        finally
        {
            buildingAhead = false;
        }
    }
}

/// <summary>A recipe run ahead read the game's state.</summary>
public sealed class ReadOffThreadException()
    : InvalidOperationException("A mesh recipe read the game's state; it must depend only on its inputs.");
