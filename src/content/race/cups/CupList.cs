using DariVor.Content.Worlds;

namespace DariVor.Content.Cups;

public static class CupList
{
    private const int Races = 3;

    /// <summary>Progress is saved under these names: renaming a cup takes it away from every player.</summary>
    public static CupConfiguration Build() =>
        new(
            new CupSettings("Coconut Cup", WorldIds.Lagoon, Races),
            new CupSettings("Cactus Cup", WorldIds.Canyon, Races),
            new CupSettings("Icicle Cup", WorldIds.Glacier, Races),
            new CupSettings("Lollipop Cup", WorldIds.Candy, Races),
            new CupSettings("Neon Cup", WorldIds.Neon, Races),
            new CupSettings("Magma Cup", WorldIds.Volcano, Races)
        );
}
