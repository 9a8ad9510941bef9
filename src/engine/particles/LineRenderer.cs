namespace DariVor.Engine;

/// <summary>A ribbon through the world points that it is given.</summary>
public sealed class LineRenderer : Ribbon
{
    public void AddPoint(Vector3 point) => Points.Add(point);

    private protected override float ShareOfLength(int index) => 1 - index / (Points.Count - 1f);
}
