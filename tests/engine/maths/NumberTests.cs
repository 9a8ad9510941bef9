namespace DariVor.Engine.Tests;

public class NumberTests
{
    [Fact]
    public void Whole_random_ranges_exclude_their_top()
    {
        var rng = new Rng(3);
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => rng.Range(-1, 2)).Distinct().Order());
        Assert.Equal(4, rng.Range(4, 4));
    }

    [Fact]
    public void Curves_clamp_and_a_smooth_one_never_overshoots()
    {
        var curve = Curve.Smooth((0f, 0f), (0.1f, 1f), (1f, 1.1f));
        Assert.Equal((0f, 1.1f), (curve.Evaluate(-5f), curve.Evaluate(5f)));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0f, 1.1f));
        Assert.Equal(0.75f, Curve.EaseOut(0f, 1f).Evaluate(0.5f), 1e-5f);
    }
}
