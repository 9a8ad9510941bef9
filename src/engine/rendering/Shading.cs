namespace DariVor.Engine;

/// <summary>The kinds of surface. Vertex colours and the renderer's tint multiply all of them.</summary>
public enum Shading
{
    /// <summary>Toy plastic under the sun and the sky.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>
    /// A glossy slide with speed bands; the accent colours the rim. V is the distance along it. U runs from -1 to 1
    /// across the inside (0 is the floor); between 1 and 2 either way is rim, and beyond 2 the outer shell. Faded by its
    /// tint, its bands keep the square root of that opacity, and so still show the way it runs.
    /// </summary>
    Tube,

    /// <summary>Water running towards greater V, the distance along it. U runs from -1 to 1, with foam at both ends.</summary>
    SlideWater,

    /// <summary>A level sea or pool, patterned by world position; the accent is its shallows. U is 0 in open water and 1 at a foaming shore.</summary>
    Water,

    /// <summary>A level glowing flow, patterned by world position; the accent is its crust.</summary>
    Lava,
}
