namespace DariVor.FTUE;

public sealed class FlowLevel
{
    public int Level;

    /// <summary>Everything that is unlocked from this level on, not only what is new.</summary>
    public Feature Features;
}
