using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class TextTests : UITest
{
    [Theory]
    [InlineData("1<size=50%>st", "1st")]
    [InlineData("</b></color></size>a<b><color=#f00>b", "ab")]
    [InlineData("a < b <wave> <size=> <color=nope> <3", "a < b <wave> <size=> <color=nope> <3")]
    [InlineData("a<br>b", "a\nb")]
    public void Rich_text_forgives(string source, string read) => Assert.Equal(read, LabelOf(source).PlainText);

    [Fact]
    public void Width_follows_kerning_and_size_tags()
    {
        Assert.True(Width("AV") < Width("A") + Width("V") - 2);
        Assert.Equal(Width("H") * 1.5f, Width("<size=50%>H<size=100%>H"), 0.01f);
    }

    [Theory]
    [InlineData("one two three four", true, 2)]
    [InlineData("Geschwindigkeitsbegrenzung", true, 1)]
    [InlineData("one two three four", false, 1)]
    public void Text_shrinks_just_enough_to_fit_with_its_words_whole(string text, bool wrap, int lines)
    {
        var label = LabelOf(text);
        label.Wrap = wrap;
        label.FontSize = 90;
        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.RenderedSize.X, 240, 300);
        Assert.InRange(label.RenderedSize.Y, 1, 150);
    }

    /// <summary>
    /// A line that may be cut keeps its size and loses no more of its end than it must to fit with an ellipsis; one that
    /// fits is whole.
    /// </summary>
    [Theory]
    [InlineData("Geschwindigkeitsbegrenzung")]
    [InlineData("Ein Tempolimit")]
    [InlineData("Tempo")]
    public void A_line_that_may_be_cut_keeps_its_size_and_loses_only_what_it_must(string text)
    {
        const float Size = 60;
        var label = Box(300, 130)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = Size,
                    MinFontSize = Size,
                    CutToFit = true,
                }
            );
        var shown = label.RenderedText;
        Assert.Equal(Size, label.RenderedFontSize);
        Assert.InRange(label.RenderedSize.X, 1, 300);
        if (Width(text, Size) <= 300)
        {
            Assert.Equal(text, shown);
            return;
        }
        Assert.EndsWith("\u2026", shown);
        var kept = shown[..^1];
        Assert.StartsWith(kept, text);
        Assert.True(
            Width(text[..(kept.Length + 1)] + "\u2026", Size) > 300,
            $"\"{shown}\" was cut short of what fits."
        );
    }

    /// <summary>
    /// A name run together breaks where a new part of it begins, only where it must, and at the break nearest its middle
    /// though a later one would fit: in a box a little too narrow for it whole.
    /// </summary>
    [Theory]
    [InlineData("AmberAxolotl", "Amber|Axolotl")]
    [InlineData("Noodle99", "Noodle|99")]
    [InlineData("TubeRider", "TubeRider")]
    [InlineData("PoolShark7", "Pool|Shark7")]
    [InlineData("SolarFlare9", "Solar|Flare9")]
    [InlineData("CloudNine9", "Cloud|Nine9")]
    [InlineData("WaitForMe", "Wait|ForMe")]
    [InlineData("OneMoreGo", "One|MoreGo")]
    [InlineData("Agent007", "Agent|007")]
    // Each of these has a later break that fits, far off its middle or before a lone last character: "GoGoGo" over "Go",
    // "OneTwoThree" over "Four", "RiderOfTheTubes" over "X".
    [InlineData("GoGoGoGo", "GoGo|GoGo")]
    [InlineData("TheBigWaveRider", "TheBig|WaveRider")]
    [InlineData("OneTwoThreeFour", "OneTwo|ThreeFour")]
    [InlineData("RiderOfTheTubesX", "RiderOf|TheTubesX")]
    public void A_name_run_together_breaks_between_its_parts(string name, string lines)
    {
        var expected = lines.Split('|');
        var label = NameIn(Width(name) + (expected.Length == 1 ? 1 : -1), name);
        Assert.Equal(expected, label.RenderedLines);
        Assert.Equal(NameSize, label.RenderedFontSize);
    }

    /// <summary>
    /// Capitals after capitals, digits after digits, a part of one character and what follows an underscore or a dot are
    /// no parts: such a name, even a hair too wide for its box, keeps to one line and loses its end, rather than leave a
    /// character alone on a line or a handle hanging from its underscore.
    /// </summary>
    [Theory]
    [InlineData("BIGWAVERIDER")]
    [InlineData("2026202620")]
    [InlineData("Wavemaster9")]
    [InlineData("xWavemaster")]
    [InlineData("K9X4")]
    [InlineData("amara_slides")]
    [InlineData("doc.drizzle")]
    [InlineData("Slide_Queen_X")]
    public void A_name_is_not_broken_where_no_part_begins(string name)
    {
        var label = NameIn(Width(name) - 1, name);
        Assert.EndsWith("\u2026", Assert.Single(label.RenderedLines));
    }

    /// <summary>The room a name asks for is measured with its parts' breaks, as it is drawn.</summary>
    [Fact]
    public void A_name_asks_for_the_room_its_parts_take()
    {
        var label = NameIn(Width("AmberAxolotl") - 1, "AmberAxolotl");
        Assert.Equal(label.RenderedSize, label.PreferredSize);
    }

    [Fact]
    public void A_name_that_two_lines_cannot_hold_keeps_its_size_and_loses_its_end()
    {
        var label = NameIn(Width("TempoTempo") + 1, "TempoTempoTempoTempoTempo");
        var lines = label.RenderedLines.ToList();
        Assert.Equal(2, lines.Count);
        Assert.Equal("TempoTempo", lines[0]);
        Assert.Matches("^TempoTemp?o?\u2026$", lines[1]);
        Assert.Equal(NameSize, label.RenderedFontSize);
    }

    /// <summary>
    /// A name that may shrink does so on one line first, though its box could hold it larger on two; past the least
    /// size it breaks between its parts, and where it has none, between its letters as evenly as they go.
    /// </summary>
    [Theory]
    [InlineData("SplashKing", 7, "SplashKing")]
    [InlineData("MightyWaterHog", 7, "Mighty|WaterHog")]
    [InlineData("MIGHTYWATERHOG", 9, "MIGHTYW|ATERHOG")]
    [InlineData("WWWWWWWWWWWWWW", 9, "WWWWWWW|WWWWWWW")]
    [InlineData("Big Wave Rider", 7, "Big Wave |Rider")]
    public void A_name_shrinks_then_breaks_between_its_parts_then_between_its_letters(
        string name,
        int widest,
        string lines
    )
    {
        const float Least = 36;
        // So many of the widest capitals: in nine, a split where the first line runs out (9 and 5) is not an even one.
        var label = Box(Width(new string('W', widest), Least) + 1, 3 * NameSize * 1.2f)
            .Add(
                new Label
                {
                    Text = name,
                    FontSize = NameSize,
                    MinFontSize = Least,
                    Wrap = true,
                    BreaksWithinWords = true,
                    BreaksBetweenLetters = true,
                }
            );
        var expected = lines.Split('|');
        Assert.Equal(expected, label.RenderedLines);
        if (expected.Length > 1)
            Assert.Equal(Least, label.RenderedFontSize);
        else
            Assert.InRange(label.RenderedFontSize, Least + 1, NameSize - 1);
    }

    private const float NameSize = 48;

    private static Label NameIn(float width, string name) =>
        Box(width, 2 * NameSize * 1.2f)
            .Add(
                new Label
                {
                    Text = name,
                    FontSize = NameSize,
                    MinFontSize = NameSize,
                    Wrap = true,
                    CutToFit = true,
                    BreaksWithinWords = true,
                }
            );

    [Theory]
    [InlineData("chance !")]
    [InlineData("chance ?")]
    [InlineData("prix :")]
    public void A_mark_set_after_a_space_never_starts_a_line(string text)
    {
        var word = text[..text.IndexOf(' ')];
        var label = Box((Width(word) + Width(text)) / 2, 400).Add(new Label { Text = text, Wrap = true });
        Assert.Equal(1, label.LineCount);
    }

    private static Label LabelOf(string text) => Box(300, 130).Add(new Label { Text = text });

    private static float Width(string text, float size = 48) =>
        Box(300, 130).Add(new Label { Text = text, FontSize = size }).PreferredSize.X;
}
