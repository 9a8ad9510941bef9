namespace DariVor.Tests;

/// <summary>The glints that play about the prize of an event's reward screen.</summary>
public sealed class RewardGlintTests
{
    [Fact]
    public void The_glints_about_the_prize_never_reach_the_words_over_it()
    {
        using var game = CollectToWinTests.OnWednesday();
        CollectToWinEventManager.Instance.AddProgressByPlayerIndex(0, 60);
        game.Tap(CollectToWinEventManager.Instance.ButtonView);
        var screen = game.WaitForScreen<CollectToWinEventRewardScreen>();
        var words = screen.Node.GetAllInChildren<Label>().Single(label => label.Text == "YOUR REWARD");
        var glints = screen.Node.GetAllInChildren<ParticleSystem>().Single(system => system.Node.Name == "Sparkles");
        // Many times the life of a glint, so that glints born all over their area have come and gone. The bounds take
        // each glint at its full size about its middle, more than it draws.
        var (seen, highest) = (0, float.MinValue);
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames();
            if (glints.ParticleCount == 0 || glints.WorldBounds is not { } box)
                continue;
            seen++;
            highest = Math.Max(highest, box.Max.Y);
        }
        var foot = words.RectNode.ScreenRect.Y;
        Assert.True(seen > 300, $"Glints showed in {seen} frames.");
        Assert.True(highest < foot, $"A glint reached {highest:0}, over the foot of the words at {foot:0}.");
    }
}
