namespace DariVor.Content.Kit;

/// <summary>
/// The recipe for a model or a part of one. Shapes are immutable and cost nothing until their mesh is drawn. Start
/// from <see cref="Shapes"/>; every operation works on the shape as it stands at that point of the chain.
/// </summary>
public sealed partial class Shape(Func<Detail, Geometry> build)
{
    public static readonly Shape Empty = new(_ => new Geometry());

    public Geometry Build(float detail = Detail.Near) => build(new Detail(detail, detail));

    public Geometry Build(Detail detail) => build(detail);

    /// <summary>Both shapes together.</summary>
    public static Shape operator +(Shape a, Shape b) => new(detail => a.Build(detail).Append(b.Build(detail)));

    /// <summary>Multiplies this part's segment counts: below 1 for small parts, above for large ones.</summary>
    public Shape Density(float factor) => new(detail => build(detail with { Density = detail.Density * factor }));

    /// <summary>
    /// Builds this part's far level finer, at <paramref name="density"/> where the far level's own would be: for a
    /// model still seen large from its far distance. It keeps its bevels and enough sides to look round there, and
    /// still drops what is left out of the far level.
    /// </summary>
    public Shape FarDensity(float density) =>
        new(detail =>
            build(detail.Level <= Detail.Far ? detail with { Density = detail.Density * density / Detail.Far } : detail)
        );

    /// <summary>Leaves this part out of every level of detail but the nearest.</summary>
    public Shape NearOnly() => Above((Detail.Near + Detail.Middle) / 2, Empty);

    /// <summary>Leaves this part out of the far level of detail, or puts <paramref name="instead"/> there.</summary>
    public Shape NotFar(Shape? instead = null) => Above((Detail.Middle + Detail.Far) / 2, instead ?? Empty);

    /// <summary>Makes what is not yet bound follow one bone.</summary>
    public Shape Bind(int bone) => Bind(bone, bone, _ => 0);

    /// <summary>Binds what is not yet bound to two bones; <paramref name="blend"/> is the second one's share.</summary>
    public Shape Bind(int bone, int secondBone, Func<Vector3, float> blend) =>
        Map(v =>
            v.Bone == ModelVertex.Unbound
                ? v with
                {
                    Bone = bone,
                    SecondBone = secondBone,
                    Blend = Maths.Clamp01(blend(v.Position)),
                }
                : v
        );

    private Shape Above(float level, Shape otherwise) =>
        new(detail => detail.Level > level ? build(detail) : otherwise.Build(detail));

    private Shape Then(Func<Geometry, Geometry> change) => new(detail => change(build(detail)));

    private Shape Map(Func<ModelVertex, ModelVertex> change) => Then(geometry => geometry.Map(change));
}
