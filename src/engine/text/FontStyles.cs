namespace DariVor.Engine;

[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>The typeface is a bold one; heavier weights fatten it, and lighter ones draw it as it is.</summary>
public enum FontWeight
{
    Regular = 400,
    Bold = 700,
    Black = 900,
}
