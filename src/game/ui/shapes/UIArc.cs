using DariVor.Engine.UI;

/// <summary>A pie slice around the centre of its rectangle, shaded from centre to rim.</summary>
public sealed class UIArc : MeshGraphic
{
    public int Sides
    {
        get;
        set => Change(ref field, value);
    } = 10;

    public float From
    {
        get;
        set => Change(ref field, value);
    }

    public float To
    {
        get;
        set => Change(ref field, value);
    } = MathF.PI / 2;

    /// <summary>The slice's diameter, in spite of the name.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    public Color centreColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Color edgeColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Vector2 BottomLeft => Rect.Min;
    public Vector2 UpRight => Rect.Max;

    public override void PopulateMesh(UIMesh mesh) =>
        DrawUtils.DrawArc(mesh, Rect.Center, new Vector2(Radius / 2), To, From, Sides, centreColor, edgeColor);
}
