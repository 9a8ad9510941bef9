/*
 * Spawns and plays a system, moves nodes frame by frame, and reads particle positions back from
 * the quads that Fill writes, so tests check what is drawn.
 */
namespace DariVor.Engine.Tests;

/// <summary>A running engine, with ways to play a particle system and see where its particles are drawn.</summary>
public abstract class ParticleTest : EngineTest
{
    protected static readonly CameraView View = new(new Vector3(0, 0, -5000), Quaternion.Identity, Matrix4x4.Identity);

    protected static ParticleSystem Play(ParticleSystem system)
    {
        new Node().With(system).Spawn();
        system.Play();
        return system;
    }

    /// <summary>
    /// Averages two opposite corners of each four-vertex quad and sets z to 0, so expected
    /// positions must have z = 0 too.
    /// </summary>
    protected static IEnumerable<Vector3> Centres(ParticleSystem system)
    {
        var list = new DrawList();
        system.Fill(list, View);
        return list.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Position + quad[2].Position).XY.WithZ() / 2);
    }

    protected void Move(Node node, Vector3 step, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            node.Position += step;
            Frames();
        }
    }
}
