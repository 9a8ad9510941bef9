/*
 * Lays out a page round a given picture and then uses it as a player would. The constructor keeps
 * hold of the text field and the pooled list; Play fills the list, types into the field, flicks
 * the list and checks both. Cell builds one empty row, and its RacerRow fills it from a rank
 * whenever the list gives it an item, so a few rows serve all 500.
 */
using DariVor.Content.Kit;
using DariVor.Content.Opponents;
using DariVor.Engine.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Playtesting;

/// <summary>A page with a picture in a panel, a text field, foreign text and a long pooled list.</summary>
public sealed class KitPage
{
    private const int Racers = 500;
    private const float RowHeight = 128;

    private readonly InputField name;
    private readonly PooledGrid list;

    public KitPage(Sprite picture)
    {
        Root = Page(
                Raw("DARIVOR"),
                Tone.Blue,
                Panel(
                        ContentWidth,
                        480,
                        Surface(Skins.Well, 320, 400, Rays(320, Palette.White), Icon(picture, 320)).Left(40, y: 8),
                        Column(
                                20,
                                TextField(out name, Raw("Your name"), width: 560, limit: 12),
                                Label(Raw("Şampiyon ığdır İÇÖÜ")).Tinted(Tone.Gold.Top).AtMost(560),
                                Label(Raw("Водные горки")).Tinted(Tone.Green.Top),
                                SmallPrint(Raw("Съешь ещё этих <color=#f5438f>мягких</color> булок, güzel çocuğum"))
                                    .Wrapped(560)
                            )
                            .Right(36, y: 8)
                    )
                    .Top(),
                PooledList(out list, Cell, new(ContentWidth, RowHeight)).Fill(top: 496, bottom: -TabBarHeight)
            )
            .With(new Canvas());
    }

    public RectNode Root { get; }

    /// <summary>Types a name and flicks through the list. The page has to be in a scene.</summary>
    public void Play(Playtest game)
    {
        // The items are boxed ints, which SetData unboxes; items of any other type would make its
        // cast throw.
        list.SetItems(Enumerable.Range(1, Racers).Cast<object>());
        game.Tap(name);
        game.Type("Çağla Юля and more");
        game.PressKey(Key.Enter);
        // The limit of 12 cuts the typed text: five letters, a space, three letters and a space
        // make 10, which leaves room for "an".
        Assert.Equal("Çağla Юля an", name.Text);
        Assert.Contains("#1", game.Texts(list.Node));

        game.Drag(new(540, 200), new(540, 900));
        game.Seconds(2);
        Assert.DoesNotContain("#1", game.Texts(list.Node));
        // For 500 items only 5 to 12 cells may exist, which shows that rows are used again rather
        // than built for each item.
        Assert.InRange(list.Cells.Count, 5, 12);
    }

    /// <summary>
    /// The card is built before the arguments of With are evaluated, so the out variables already
    /// hold the widgets that RacerRow is given.
    /// </summary>
    private static Node Cell() =>
        Card(
                Tone.White,
                ContentWidth,
                RowHeight,
                Row(
                        20,
                        Label(out var rank).Wide(130),
                        Avatar(out var picture, 96),
                        Icon(out var flag, 80),
                        SmallPrint(out var country, 42).Aligned(Alignment.Left).Grow(),
                        Amount(Icons.Trophy, out var score)
                    )
                    .Fill(left: 24, right: 40, bottom: 14)
            )
            .With(
                new RacerRow
                {
                    Rank = rank,
                    Picture = picture,
                    Flag = flag,
                    Country = country,
                    Score = score,
                }
            );

    private sealed class RacerRow : PooledItemView
    {
        public required Label Rank { get; init; }
        public required Image Picture { get; init; }
        public required Image Flag { get; init; }
        public required Label Country { get; init; }
        public required Label Score { get; init; }

        /// <summary>
        /// Runs again on a row that showed another rank, so each widget must be set here or it
        /// would keep the old racer's content.
        /// </summary>
        public override void SetData(object data)
        {
            base.SetData(data);
            int rank = (int)data;
            // The remainder wraps round the list, so ranks beyond the number of flags start again
            // from the first ones.
            var country = Flags.All[rank % Flags.All.Count];
            Rank.Text = $"#{rank}";
            Picture.Sprite = ProfilePictures.All[rank * 7 % ProfilePictures.All.Count];
            Flag.Sprite = country.Flag;
            Country.Text = country.Name;
            // Falls by 3 with each rank: rank 1 shows 1497 and rank 500 shows 0.
            Score.Text = $"{(Racers - rank) * 3}";
        }
    }
}
