namespace DariVor.Engine.Tests;

public class LocalizationTests : EngineTest
{
    [Fact]
    public void A_language_falls_back_to_English_and_then_to_the_callers_text()
    {
        Localization.Use(
            new TextTables()
                .With("English", new Dictionary<string, string> { ["WIN"] = "Win {x}", ["PLAY"] = "Play" })
                .With("German", new Dictionary<string, string> { ["WIN"] = "{x} gewinnen", ["PLAY"] = " " })
        );
        var changes = 0;
        Localization.Changed += () => changes++;

        Assert.True(Localization.TrySetLanguage("german (Austria)"));
        Assert.False(Localization.TrySetLanguage("Polish"));

        Assert.Equal(("German", 1), (Localization.Language, changes));
        Assert.Equal("1.5 gewinnen", Localization.Format("WIN", ("x", 1.5f)));
        Assert.Equal("Play", Localization.Get("PLAY", "unused"));
        Assert.Equal("Lose", Localization.Get("LOSE", "Lose"));
        Assert.Equal(["LOSE"], Localization.MissingTerms);
    }
}
