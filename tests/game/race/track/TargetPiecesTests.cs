/*
 * Checks the coin target and the ring target by instantiating them straight from their templates
 * in an empty game, without a race. Two frames run before a piece is used, and the results are
 * read from its colliders, nodes and score.
 */
using DariVor.Content.Targets;
using DariVor.Features.TargetMode;
using DariVor.Playtesting;

namespace DariVor.Tests;

/// <summary>The target game's pieces, which no mode places, so that no race can show what they do.</summary>
public class TargetPiecesTests
{
    [Fact]
    public void A_collected_coin_target_takes_no_more_contact_and_is_gone_once_its_burst_ends()
    {
        using var game = Launch.Empty();
        var coin = TargetModels.Coin.Instantiate(Vector3.Zero, Quaternion.Identity);
        game.Frames(2);

        coin.Collect();
        // Read before another frame runs: contact ends in the call itself, while the node lives on
        // until the burst is over.
        Assert.Equal((false, false), (coin.Collider.Enabled, coin.inner.ActiveSelf));
        game.WaitUntil(() => !coin.Exists(), seconds: 5);
    }

    [Fact]
    public void A_target_scores_by_the_ring_under_a_character_and_one_for_anything_else()
    {
        using var game = Launch.Empty();
        var target = TargetModels.Target.Instantiate(Vector3.Zero, Quaternion.Identity);
        game.Frames(2);

        var probe = new Node { Tag = Tags.Character }.Spawn();
        // The probe hangs 5 above the target, yet the hit stays 0.5 over its node, even at 40
        // aside.
        foreach (var (aside, score) in new[] { (1, 100), (6, 50), (11, 10), (14, 1), (40, 1) })
        {
            probe.Position = target.Node.TransformPoint(new(aside, 5, 0));
            Assert.Equal(score, target.CalculateScore(probe, out var hit));
            Assert.Equal(target.Node.Position.Y + 0.5f, hit.Y, 0.01f);
        }
        probe.Tag = "";
        probe.Position = target.Node.TransformPoint(new(1, 5, 0));
        Assert.Equal(1, target.CalculateScore(probe, out _));
    }
}
