/*
 * Works out where each particle is at the current clock and turns it into a quad; nothing here
 * moves or stores a particle. Fill builds a stage from the camera's view and passes it to Draw,
 * which a canvas graphic can call with a stage of its own. Draw sends each particle through QuadOf
 * and adds what is visible to the list. WorldBounds repeats the same motion through
 * Particle.After, so a change to gravity or drag must reach both.
 */
namespace DariVor.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Whether a graphic on its node draws it, in place of the cameras.</summary>
    private bool IsDrawnByCanvas => Node.Get<UI.ParticleGraphic>() is not null;

    /// <summary>
    /// World-space particles skip the node's matrix, so its vertical scale is applied here; for
    /// local ones the matrix scales the whole path later.
    /// </summary>
    private Vector3 ScaledGravity => Vector3.Down * Gravity * (WorldSpace ? Node.WorldScale.Y : 1);

    public override Bounds? WorldBounds
    {
        get
        {
            if (ParticleCount == 0)
                return Bounds.Around(Node.Position, Vector3.Zero);

            var bounds = Bounds.Empty;
            var margin = 0f;
            var gravity = ScaledGravity;
            foreach (ref readonly var particle in particles.AsSpan(0, count))
            {
                var (position, velocity) = particle.After(clock - particle.BornAt, gravity, Drag);
                bounds = bounds.Including(position);
                // The largest margin serves all particles, and it counts speed even when the
                // facing ignores Stretch.
                margin = MathF.Max(margin, particle.Size * MathF.Max(1, Aspect) + velocity.Length() * Stretch);
            }
            bounds = bounds.Expanded(margin);
            return WorldSpace ? bounds : bounds.Transformed(Node.DrawMatrix);
        }
    }

    public override void Fill(DrawList list, in CameraView view)
    {
        var pose = Pose;
        var stage = new ParticleStage(WorldSpace ? Matrix4x4.Identity : pose, view.Right, view.Up, view.Position);
        if (Facing == ParticleFacing.Flat)
        {
            // Normalized because QuadOf already multiplies the width by the stage's scale, which
            // would otherwise count twice.
            stage = stage with
            {
                Right = Vector3.TransformNormal(Vector3.UnitX, pose).Normalized,
                Up = Vector3.TransformNormal(Vector3.UnitZ, pose).Normalized,
            };
        }
        Draw(list, stage, Color.White);
    }

    /// <param name="keepOut">Boxes that no piece covers, in the space that the list is drawn into by a matrix.</param>
    internal void Draw(
        DrawList list,
        in ParticleStage stage,
        Color tint,
        (List<Rect> Boxes, Matrix4x4 ListTo)? keepOut = null
    )
    {
        if (ParticleCount == 0)
            return;
        list.State = list.State with { Additive = Additive };
        var uv = list.Use(Sprite);
        var scale = ScaleOf(stage.ToList);
        var gravity = ScaledGravity;
        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            var quad = QuadOf(particle, stage, scale, gravity);
            if (quad.Color.A > 0 && !(keepOut is var (boxes, listTo) && quad.Covers(boxes, listTo)))
                quad.AddTo(list, uv, tint);
        }
    }

    private ParticleQuad QuadOf(in Particle particle, in ParticleStage stage, float scale, Vector3 gravity)
    {
        var age = clock - particle.BornAt;
        var life = age / particle.Lifetime;
        var (place, velocity) = particle.After(age, gravity, Drag);
        var centre = Vector3.Transform(place, stage.ToList);
        var width = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1);
        var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);

        var isStretched = Facing == ParticleFacing.Stretched;
        // Zero unless stretched, so that the height below gains nothing from speed.
        velocity = isStretched ? Vector3.TransformNormal(velocity, stage.ToList) : Vector3.Zero;
        var (across, along) = isStretched
            ? stage.AxesAlong(velocity, centre)
            : stage.AxesTurned(particle.Angle + particle.Spin * age);
        // With width 2, Aspect 1.5, speed 4 and Stretch 0.5 this is 3 + 2 = 5, so the quad reaches
        // 2.5 each way.
        var height = width * Aspect + velocity.Length() * Stretch;
        var quad = new ParticleQuad(centre, across * (width / 2), along * (height / 2), color);

        // Phase sets both the starting turn and the pace: 0 turns at 0.7 of Flutter, 1 at 1.3.
        if (Flutter > 0)
            quad = quad.Tumbled(particle.Phase + age * Flutter * (0.7f + 0.6f * particle.Phase), stage.Right * width);
        // Comes after the tumbling, so that the sway shrinks with the rest as the quad is drawn
        // towards the eye.
        if (stage.Eye is { } eye && Facing != ParticleFacing.Flat)
            quad = quad.SeenFrom(eye, width);
        return quad;
    }
}
