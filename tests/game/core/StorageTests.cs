/*
 * Checks the text that stored values take in the Store and how they are read back. Vectors, dates
 * and flags are written under a foreign number format, damaged dates are planted directly, and
 * race progress is carried through relaunches. Damage must log an error and yield a default or a
 * mended value.
 */
using System.Globalization;

namespace DariVor.Tests;

public sealed class StorageTests
{
    [Fact]
    public void Values_keep_their_stored_form_whatever_the_language()
    {
        using var game = Launch.Empty();
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var point = new PlayerPrefsVector2("point") { Value = new(1.5f, -2) };
        var date = new PlayerPrefsDateTime("date") { Value = new(2026, 3, 11, 10, 0, 0, DateTimeKind.Local) };
        Store.Set("two", 2);

        Assert.Equal("(1.50, -2.00)", Store.GetString("point"));
        Assert.Equal(new Vector2(1.5f, -2), point.Value);
        // The binary form of a local DateTime has its top bit set and so is a negative number; the
        // minus sign shows that the kind was stored too.
        Assert.StartsWith("-", Store.GetString("date"));
        Assert.Equal((10, DateTimeKind.Local), (date.Value.Hour, date.Value.Kind));
        // A stored 2 reads as false although the default is true; the default serves only for an
        // absent key.
        Assert.False(new PlayerPrefsBool("two", true).Value);
        Assert.True(new PlayerPrefsBool("absent", true).Value);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>
    /// The third value fits a long but exceeds the largest DateTime tick count, about 3.16e18; the
    /// fourth overflows a long. Only the first can be parsed as a written date, and so is
    /// rewritten.
    /// </summary>
    [Theory]
    [InlineData("12/31/2024 23:59:05", 2024, true)]
    [InlineData("soon", 2000, false)]
    [InlineData("4611686018427387903", 2000, false)]
    [InlineData("99999999999999999999", 2000, false)]
    public void A_damaged_date_is_mended_or_read_as_the_default(string stored, int year, bool isRewritten)
    {
        using var game = Launch.Empty();
        game.ExpectError("Error on loading DateTime from binary: ");
        Store.Set("date", stored);

        Assert.Equal(year, new PlayerPrefsDateTime("date", new(2000, 1, 1)).Value.Year);
        Assert.Equal(isRewritten, Store.GetString("date") != stored);
    }

    [Fact]
    public void Progress_survives_a_relaunch_and_starts_afresh_when_damaged()
    {
        using var game = Launch.Empty();
        var progress = DataManager.GetRaceSettings();
        // Reading the settings has already stored the defaults. These property names are the save
        // format, mixed case included.
        Assert.Equal(
            """{"RaceNum":0,"LastGeneratedRaceNum":-1,"LastSavedColor":-1,"lastSavedScene":[]}""",
            Store.GetString("RaceSettings")
        );
        progress.lastSavedScene.Add(7);
        DataManager.SetRaceSettings(progress);

        game.Relaunch();
        Assert.Equal([7], DataManager.GetRaceSettings().lastSavedScene);

        game.ExpectError("RaceSettings");
        game.Relaunch(save: () => Store.Set("RaceSettings", """{"RaceNum":"""));
        Assert.Equal(-1, DataManager.GetRaceSettings().LastSavedColor);
    }
}
