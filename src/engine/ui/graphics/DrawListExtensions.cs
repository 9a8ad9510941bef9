namespace DariVor.Engine.UI;

public static class DrawListExtensions
{
    extension(DrawList mesh)
    {
        /// <summary>Shows the part <paramref name="uv"/> of the current texture upright in a rectangle.</summary>
        public void AddRect(Rect rect, Rect uv, Color color) =>
            mesh.AddQuad(
                new(rect.X, rect.Y, 0),
                new(rect.X, rect.YMax, 0),
                new(rect.XMax, rect.YMax, 0),
                new(rect.XMax, rect.Y, 0),
                uv,
                color
            );

        /// <summary>Adds a corner at a point of a picture that shows <paramref name="uv"/> upright in <paramref name="rect"/>.</summary>
        public int AddPoint(Vector2 point, Rect rect, Rect uv, Color color)
        {
            var fraction = (point - rect.Min) / rect.Size;
            return mesh.AddVertex(point.WithZ(), uv.Min + uv.Size * new Vector2(fraction.X, 1 - fraction.Y), color);
        }
    }
}
