namespace DariVor.Engine;

/// <summary>The edges of a sprite that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all)
        : this(all, all, all, all) { }
}
