namespace DariVor.Playtesting;

// A glide steered round to where, let go, it comes down in the pool.
public sealed partial class Autopilot
{
    /// <summary>Level units that a glide left alone covers for each unit that it comes down.</summary>
    private const float GlideRatio = 2;

    /// <summary>Let go no higher than this over the water, so that the glide does not sail on over the pool.</summary>
    private const float HighestLetGo = 80;

    /// <summary>How far off the pool, in degrees, the glider circles while it is too near it for its height.</summary>
    private const float Circling = 80;

    /// <summary>How much nearer the pool than its reach the glider has to be before it circles.</summary>
    private const float CirclingIn = 20;

    private const float Aimed = 0.97f;

    /// <summary>
    /// Under a glider, circles down by the pool until it heads straight at it from where a glide left alone comes down
    /// in its water, or as far short of the pool's middle as asked, and lets go there.
    /// </summary>
    public void GlideAtThePool(float shortOf = 0)
    {
        var pool = GameManager.Instance.poolController!.PoolWater.Position;
        Vector3 ToPool() => (pool - Racer.charRigidContainer.Position) with { Y = 0 };
        float Reach() => GlideRatio * (Racer.charRigidContainer.Position.Y - pool.Y);
        bool IsAimed() =>
            ToPool().Length() - shortOf < Reach()
            && Reach() < GlideRatio * HighestLetGo
            && Vector3.Dot(Vector3.Normalize(ToPool()), Vector3.Normalize(Racer.GetForwardVector() with { Y = 0 }))
                > Aimed;
        Play(
            () =>
                Fly(() =>
                    ToPool().Length() < Reach() - CirclingIn
                        ? Vector3.Transform(ToPool(), Quaternion.Euler(0, Circling, 0))
                        : ToPool()
                ),
            () => IsAimed() || Racer.IsOnTube || !IsRacing,
            FlightSeconds,
            "a glide at the pool"
        );
        LetGo();
    }
}
