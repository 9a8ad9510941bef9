namespace DariVor.Engine.UI;

// csharpier-ignore
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The point of a unit square, y up, that the alignment names.</summary>
        public Vector2 Point => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
