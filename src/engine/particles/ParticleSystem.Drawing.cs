namespace DariVor.Engine;

public sealed partial class ParticleSystem
{
    private const float FlutterSway = 0.9f;
    private const float FlutterShade = 0.25f;

    /// <summary>Whether a graphic on its node draws it, in place of the cameras.</summary>
    private bool IsDrawnByCanvas => Node.Get<UI.ParticleGraphic>() is not null;

    public override Bounds? WorldBounds
    {
        get
        {
            if (ParticleCount == 0)
                return Bounds.Around(Node.Position, Vector3.Zero);

            var bounds = Bounds.Empty;
            var margin = 0f;
            foreach (ref readonly var particle in particles.AsSpan(0, count))
            {
                var (position, velocity) = particle.After(clock - particle.BornAt, Vector3.Down * Gravity, Drag);
                bounds = bounds.Including(position);
                margin = MathF.Max(margin, particle.Size * MathF.Max(1, Aspect) + velocity.Length() * Stretch);
            }
            bounds = bounds.Expanded(margin);
            return WorldSpace ? bounds : bounds.Transformed(Node.DrawMatrix);
        }
    }

    public override void Fill(DrawList list, in CameraView view)
    {
        var pose = Node.DrawMatrix;
        var stage = new ParticleStage(WorldSpace ? Matrix4x4.Identity : pose, view.Right, view.Up, view.Position);
        if (Facing == ParticleFacing.Flat)
        {
            stage = stage with
            {
                Right = Vector3.TransformNormal(Vector3.UnitX, pose).Normalized,
                Up = Vector3.TransformNormal(Vector3.UnitZ, pose).Normalized,
            };
        }
        Draw(list, stage, Color.White);
    }

    internal void Draw(DrawList list, in ParticleStage stage, Color tint)
    {
        if (ParticleCount == 0)
            return;
        list.State = list.State with { Additive = Additive };
        var uv = list.Use(Sprite);
        var scale = ScaleOf(stage.ToList);
        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            var age = clock - particle.BornAt;
            var life = age / particle.Lifetime;
            var (place, velocity) = particle.After(age, Vector3.Down * Gravity, Drag);
            var centre = Vector3.Transform(place, stage.ToList);
            var width = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1);
            var color = particle.Color * tint * (ColorOverLife?.Evaluate(life) ?? Color.White);
            if (stage.Eye is { } eye)
                color.A *= LensFade.At(centre, eye);
            if (color.A <= 0 || width <= 0)
                continue;

            var height = width * Aspect;
            Vector3 across,
                along;
            if (Facing == ParticleFacing.Stretched)
            {
                velocity = Vector3.TransformNormal(velocity, stage.ToList);
                (across, along) = stage.AxesAlong(velocity, centre);
                height += velocity.Length() * Stretch;
            }
            else
                (across, along) = stage.AxesTurned(particle.Angle + particle.Spin * age);

            if (Flutter > 0)
            {
                var tumble = MathF.Tau * (particle.Phase + age * Flutter * (0.7f + 0.6f * particle.Phase));
                var face = MathF.Cos(tumble);
                centre += stage.Right * (MathF.Sin(tumble / 2) * width * FlutterSway);
                height *= face;
                color = (color * (1 - FlutterShade * (1 - MathF.Abs(face)))).WithAlpha(color.A);
            }

            across *= width / 2;
            along *= height / 2;
            list.AddQuad(
                centre - across - along,
                centre - across + along,
                centre + across + along,
                centre + across - along,
                uv,
                color
            );
        }
    }
}
