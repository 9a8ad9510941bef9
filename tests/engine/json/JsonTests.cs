using System.Text.Json;

namespace DariVor.Engine.Tests;

public class JsonTests
{
    private const string Defaults =
        """{"_secret":7,"Name":"cup","Kind":2,"Spot":{"X":1,"Y":0.1},"Best":{"Coins":5,"Gems":1},"Prizes":[{"Coins":9,"Gems":1}]}""";

    [Fact]
    public void Writes_data_members_in_order_under_their_exact_names() => Assert.Equal(Defaults, Json.Write(new Cup()));

    [Fact]
    public void Overwriting_changes_only_what_is_named_and_replaces_lists_whole()
    {
        var cup = new Cup();
        var (best, art) = (cup.Best, cup.Prizes[0].Art);

        Json.Overwrite(
            """{"_secret":8,"name":"x","Name":null,"Kind":1,"Spot":{"Y":3},"Best":{"Gems":2},"Prizes":[{"Gems":4}],}""",
            cup
        );

        Assert.Equal(
            """{"_secret":8,"Name":"cup","Kind":1,"Spot":{"X":1,"Y":3},"Best":{"Coins":5,"Gems":2},"Prizes":[{"Coins":0,"Gems":4}]}""",
            Json.Write(cup)
        );
        Assert.Same(best, cup.Best);
        Assert.Same(art, cup.Prizes[0].Art);
    }

    [Theory]
    [InlineData("""{"_secret":1,"Best":{"Gems":2},"Name":3}""")]
    [InlineData("""{"Spot":{"X":5},"Prizes":[{"Coins":99999999999}]}""")]
    [InlineData("""{"Name":"x","Prizes":[null]}""")]
    [InlineData("""{"Name":"x","Spot":{"X":1e99}}""")]
    [InlineData("""{"Name":"x","Kind":"Gold"}""")]
    [InlineData("""{"Name":"x" """)]
    [InlineData("null")]
    [InlineData("")]
    public void A_faulty_text_changes_nothing(string json)
    {
        var cup = new Cup();
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(json, cup));
        Assert.Equal(Defaults, Json.Write(cup));
    }

    [Fact]
    public void Reads_a_bare_list() =>
        Assert.Equal(["a", "ş"], Json.Read<List<string>>(Json.Write(new[] { "a", "ş" })));

    private enum Metal
    {
        Silver = 1,
        Gold = 2,
    }

    private class Record
    {
        private readonly int _secret = 7;

        public int Derived => _secret * 2;
    }

    private sealed class Cup : Record
    {
        public string Name { get; init; } = "cup";
        public Metal Kind { get; init; } = Metal.Gold;
        public Vector2 Spot { get; init; } = new(1, 0.1f);
        public Prize Best { get; } = new() { Coins = 5 };
        public IReadOnlyList<Prize> Prizes { get; } = [new() { Coins = 9, Art = () => { } }];
    }

    private sealed class Prize
    {
        public int Coins;
        public int Gems = 1;
        public Action? Art;
    }
}
