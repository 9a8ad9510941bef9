using DariVor.Content.Kit;
using DariVor.Engine.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Tests.Content;

/// <summary>A name set by the kit, in a row that gives it a little room, as the results, standings and tags do.</summary>
public class NameStylingTests
{
    // About seven of the widest capitals at the least size, as a plate gives, and about nine, as a standing does: the
    // longest typed names need both lines, and in the wider a name split where its first line runs out (9 and 5)
    // reads otherwise than one split evenly (7 and 7).
    private const float Plate = 270;
    private const float Standing = 330;

    /// <summary>
    /// A name reads whole at the least size or above: on one line where it fits, else broken between its parts, else
    /// between its letters as evenly as they go; and the row that holds it grows to its lines, so none of it spills.
    /// </summary>
    [Theory]
    [InlineData("Jo", Plate, "Jo")]
    [InlineData("MightyWaterHog", Plate, "Mighty|WaterHog")]
    [InlineData("Ana Mar\u00eda \u00d1", Plate, "Ana Mar\u00eda \u00d1")]
    [InlineData("MIGHTYWATERHOG", Plate, "MIGHTYW|ATERHOG")]
    [InlineData("MIGHTYWATERHOG", Standing, "MIGHTYW|ATERHOG")]
    [InlineData("WWWWWWWWWWWWWW", Standing, "WWWWWWW|WWWWWWW")]
    public void A_name_reads_whole_on_the_lines_its_row_grows_to(string given, float room, string lines)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var name = SmallPrint(Raw(given)).AsName().AtMost(room);
        var row = Row(12, name, Gap(100)).Centre();
        Layouts.ForceRebuild(Stack(1080, 1920, row).Centre());
        var label = name.Get<Label>()!;

        Assert.Equal(lines.Split('|'), label.RenderedLines);
        Assert.InRange(label.RenderedFontSize, SmallestSize, 42);
        // The room above the first line and below the last holds no ink.
        var ink = label.RenderedSize - new Vector2(0, 0.2f * label.RenderedFontSize);
        Assert.True(
            ink.X <= name.Rect.Width + 0.5f && ink.Y <= name.Rect.Height + 0.5f && name.Rect.Height <= row.Rect.Height,
            $"\"{given}\" takes {ink} in a box of {name.Rect.Size} in a row of {row.Rect.Size}"
        );
    }
}
