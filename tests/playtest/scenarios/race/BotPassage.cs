namespace DariVor.Playtesting;

/// <summary>Follows the bots through the closed, cut and downward stretches of a race.</summary>
public sealed class BotPassage
{
    // Bots knock each other out and miss shortcuts anywhere; a stretch that they cannot ride loses far more.
    private const float MostLost = 0.2f;

    private readonly Dictionary<BotController, TubeType> within = [];
    private readonly List<TubeType> passed = [];

    public void Watch()
    {
        foreach (var bot in BotManager.Instance.Bots)
        {
            if (bot.characterController is not { CharacterAlive: true, IsOnTube: true } racer)
                continue;
            var kind = racer.GetCurrentTubeType();
            if (within.TryGetValue(bot, out var before) && before != kind)
                passed.Add(before);
            within[bot] = kind;
        }
    }

    public void AssertTheyGotThrough()
    {
        foreach (
            var kind in LevelManager.Instance.Tubes.Select(tube => tube.TubeType).Distinct().Except([TubeType.Normal])
        )
        {
            var through = passed.Count(left => left == kind);
            var lost = within.Count(last => last.Value == kind && !last.Key.characterController.CharacterAlive);
            Assert.True(
                through > 0 && lost <= MostLost * (through + lost),
                $"{kind}: {through} bots got through, {lost} were lost."
            );
        }
    }
}
