/*
 * Puts up one page of the widget kit at a time, works its controls where there is something to
 * try, and takes its picture. Play goes through the pages in order and hands each to Exhibit,
 * which keeps its canvas from spawn to destroy, so that one page is gone before the next comes up.
 * The page builders hand out the controls that matter through out parameters, and the methods that
 * tap and check them run inside Exhibit, once the page is up.
 */
using DariVor.Content.Kit;
using DariVor.Content.Opponents;
using DariVor.Engine.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Playtesting;

/// <summary>Shows every icon and widget, and works the controls.</summary>
public sealed class KitScenario : Scenario
{
    public override string Name => "kit";

    /// <summary>
    /// The empty scene leaves the screen to the canvases that Exhibit spawns.
    /// </summary>
    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Scene = _ => { } };

    public override void Play(Playtest game)
    {
        Exhibit(game, "icons", Gallery(9, SpritesOf(typeof(Icons))));
        Exhibit(
            game,
            "profiles",
            Gallery(
                7,
                [
                    ProfilePictures.Anonymous,
                    .. ProfilePictures.All,
                    Flags.Default,
                    .. Flags.All.Select(country => country.Flag),
                ]
            )
        );
        Exhibit(game, "cards", Cards(out var tabs), () => ChooseATab(game, tabs));
        Exhibit(game, "buttons", Buttons(out var play, out var locked), () => PressButtons(game, play, locked));
        Exhibit(
            game,
            "popup",
            Settings(out var popup, out var sound, out var behind),
            () => FlipASwitch(game, popup, sound, behind)
        );
        var page = new KitPage(Icons.Trophy);
        Exhibit(game, "list", page.Root, () => page.Play(game));
    }

    /// <summary>
    /// The work comes before the picture, so the picture shows its outcome, such as the tab chosen
    /// or the button greyed out. The two frames let the page come up before anything is tapped, and
    /// the half second lets movement settle.
    /// </summary>
    private static void Exhibit(Playtest game, string name, RectNode page, Action? work = null)
    {
        var canvas = new RectNode().With(new Canvas(), page).Spawn();
        game.Frames(2);
        work?.Invoke();
        game.Seconds(0.5f);
        game.Shot(name);
        canvas.Destroy();
    }

    private static void ChooseATab(Playtest game, Toggle[] tabs)
    {
        // One tab is on at a time: the first is on from the start, and the tap turns FLOATIES on
        // and RIDERS off.
        Assert.Equal([true, false, false], tabs.Select(tab => tab.IsOn));
        game.Tap("FLOATIES");
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsOn));
    }

    private static void PressButtons(Playtest game, Button play, Button locked)
    {
        int clicks = 0;
        play.Clicked += () => clicks++;
        game.Press(Reach.CentreOf(play.Node));
        game.Seconds(0.2f);
        Assert.True(play.Node.LocalScale.Y < 0.95f, "A held button is squashed.");
        game.Release();
        game.Tap(play);
        game.Seconds(1);
        // Press with Release is the first click and Tap the second, hence 2. The scale must be
        // back at exactly one, so the second of waiting has to outlast the button's return from
        // its squash.
        Assert.Equal((2, Vector3.One), (clicks, play.Node.LocalScale));

        locked.Interactable = false;
        // The grey must reach every graphic below the button, its icon and label included, not its
        // face alone.
        Assert.All(locked.Node.GetAllInChildren<Graphic>(), graphic => Assert.True(graphic.Greyscale));
    }

    private static void FlipASwitch(Playtest game, PopupParts popup, Toggle sound, Button behind)
    {
        // A single tap must turn it on, so the switch has to start off.
        game.Tap(sound);
        Assert.True(sound.IsOn);
        Assert.True(game.CanTap(popup.Close));
        // The popup covers the menu, so its own close button takes a tap while the back button
        // behind it does not.
        Assert.False(game.CanTap(behind));
    }

    /// <summary>
    /// Reads the public properties without an instance, so the type may have only static ones.
    /// Values that are null or no sprite drop out, and a sprite found under two names is shown
    /// once.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type type) =>
        type.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>().Distinct();

    /// <summary>
    /// Each cell gives up 8 for the gap, so a full row of n cells and n - 1 gaps takes at most
    /// ContentWidth less 8.
    /// </summary>
    private static RectNode Gallery(int columns, IEnumerable<Sprite> sprites) =>
        Layer(
            "Gallery",
            Backdrop(Tone.Blue),
            Grid(columns, new(ContentWidth / columns - 8), 8, sprites.Select(sprite => Icon(sprite)))
        );

    private static RectNode Cards(out Toggle[] tabs)
    {
        // Four rarities and four pictures go round over nine tiles, and the index is also the
        // number of cards held: tile 6 is violet with a rocket and reads 6 / 4.
        Tone[] rarities = [Tone.Blue, Tone.Gold, Tone.Violet, Tone.Grey];
        Sprite[] pictures = [Icons.Floatie, Icons.Glider, Icons.Rocket, Icons.Lock];
        var tiles = Enumerable.Range(0, 9).Select(i => Tile(rarities[i % 4], pictures[i % 4], i));
        return Page(
                Raw("CARDS"),
                Tone.Blue,
                Tabs(out tabs, 888, Raw("RIDERS"), Raw("FLOATIES"), Raw("GLIDERS")).Top(12),
                Panel(
                        0,
                        0,
                        ScrollList(out _, 16, Grid(3, new(296, 400), 16, tiles)).Fill(8, 8, 8, 208),
                        PriceButton(Icons.Coin, Tone.Green, out _, out _).Bottom(48)
                    )
                    .Fill(top: 112)
            )
            .With(TopBar(), Surface(Skins.Band(Tone.Navy), 0, TabBarHeight, TabIcons()).Bottom(-8).FillWidth());

        static RectNode TabIcons() =>
            Row(
                52,
                new[] { Icons.Shop, Icons.Cards, Icons.Home, Icons.PowerUps, Icons.Missions, Icons.Cups }.Select(icon =>
                    Icon(icon, 124)
                )
            );
    }

    /// <summary>
    /// Four cards fill the bar, which is green from there on: 3 give 0.75 in gold, 4 give 1 in
    /// green, and 8 give 2.
    /// </summary>
    private static RectNode Tile(Tone rarity, Sprite picture, int cards)
    {
        var tile = Card(
            rarity,
            296,
            400,
            Glow(280, Palette.White).Top(4),
            Icon(picture, 200).Top(36),
            Label(Raw(picture.Name), 40).Bottom(100),
            Bar(out var bar, out var count, cards >= 4 ? Tone.Green : Tone.Gold, 240, 52).Bottom(40)
        );
        (bar.Value, count.Text) = (cards / 4f, $"{cards} / 4");
        // A count of exactly 4 gets the badge, so one tile of the nine shows it.
        return cards == 4 ? tile.With(Badge()) : tile;
    }

    private static RectNode TopBar()
    {
        // The gap takes the width left over, which pushes the gear to the far end.
        var bar = Row(
            32,
            Pill(Icons.Coin, out var coins, out _, 360),
            Pill(Icons.Gem, out var gems, out _, 300),
            Gap().Grow(),
            IconButton(Icons.Gear, Tone.Blue, out _, 104)
        );
        (coins.Text, gems.Text) = ("2,450", "36");
        return bar.Tall(112).Top(32).FillWidth(Margin);
    }

    /// <summary>
    /// The long title shows how the page fits one that overruns. The locked button is built like
    /// the others; PressButtons disables it before the picture is taken.
    /// </summary>
    private static RectNode Buttons(out Button play, out Button locked) =>
        Page(
                Raw("A TITLE THAT IS FAR TOO LONG"),
                Tone.Violet,
                Column(
                        28,
                        Row(
                            24,
                            IconButton(Icons.Lightning, Tone.Gold, out _, 176).With(Badge(out _)),
                            Button(Raw("PLAY"), Tone.Green, out play, width: 560, height: 184)
                        ),
                        Row(
                            24,
                            Button(Raw("DOUBLE"), Tone.Gold, out _, Icons.Video),
                            PriceButton(Icons.Gem, Tone.Pink, out _, out _, Raw("REVIVE"))
                        ),
                        Row(
                            24,
                            Button(Raw("LOCKED"), Tone.Green, out locked, Icons.Lock),
                            TextButton(Raw("No, thanks"), out _)
                        ),
                        Row(
                            24,
                            BackButton(out _),
                            RoundButton(Icons.Info, Tone.Teal, out _),
                            CloseButton(out _),
                            Button(Raw("GO"), Tone.Orange, out _, width: 200, height: 96),
                            Tag(Raw("NEW"), Tone.Pink),
                            Pill(Icons.Key, out _, 190)
                        ),
                        Heading(Raw("PRIZES")),
                        Row(
                            0,
                            Stack(
                                440,
                                400,
                                Rays(640),
                                Icon(Icons.GemChest, 320),
                                Seal(Raw("-50%"), Tone.Red).Pin(Alignment.TopRight, -50, -50)
                            ),
                            Column(
                                    20,
                                    Title(Raw("1st")).Tinted(Tone.Gold.Top),
                                    Amount(Icons.CoinPile, out _, text: "+1,200"),
                                    Bar(out _, Tone.Blue, height: 32)
                                )
                                .Padded(32, 32)
                                .On(Skins.DarkWell)
                        )
                    )
                    .Top()
            )
            .With(TopBar());

    /// <summary>
    /// The back button belongs to the menu beneath the popup, and is handed out so that FlipASwitch
    /// can check that it is out of reach.
    /// </summary>
    private static RectNode Settings(out PopupParts popup, out Toggle sound, out Button behind) =>
        Layer(
            "Menu",
            Backdrop(Tone.Teal),
            BackButton(out behind).TopLeft(Margin, Margin),
            Popup(
                Raw("SETTINGS"),
                out popup,
                TextField(out _, Raw("Your name")),
                Switch(Icons.Sound, Raw("Sound"), out sound),
                Switch(Icons.Haptics, Raw("Haptics"), out _),
                Row(
                    24,
                    Button(Raw("Privacy"), Tone.Blue, out _, width: 368),
                    Button(Raw("Community"), Tone.Violet, out _, Icons.Chat, 368)
                ),
                SmallPrint(Raw("Small print breaks into lines when it is given a width to keep within.")).Wrapped(760)
            )
        );
}
