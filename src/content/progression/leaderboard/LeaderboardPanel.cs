using DariVor.Content.Opponents;
using Zuntra.Meta;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

/// <summary>A ranking of seven rows, to be placed on a screen.</summary>
public static class LeaderboardPanel
{
    public const float Height = RowsSeen * Pitch + 2 * Border;

    private const int RowsSeen = 7;
    private const int StartRank = 8765;

    // The board's climb as the game tunes it; the rows are sized from it, so they follow a change to it.
    private static readonly LeaderboardAnimationData Climb = new();

    /// <summary>
    /// A row's width: the player's row grows while it climbs, and grown it still stands within the rim, where the rows
    /// that roll past fade. Rows that filled the rim spilled past both edges of the panel as it grew.
    /// </summary>
    private static readonly float RowWidth = (ContentWidth - 2 * Border) / Climb.playerUpScaleFactor;

    private const float RowHeight = 100;

    // The player's tag follows its name, as on the other boards: on the foot of the picture it covered the player's
    // own face, over the rank it hid the first digits, at the row's very corner the row, lifted and grown while it
    // climbs, carried it over the panel's edge, and above the row it ran into the words of the rivals scrolling past.
    // A rival's name keeps the whole room; on the player's row alone a long name shrinks to leave the tag its room before
    // the score. The flag rides on the corner of the picture, so that the name has the row's width from the picture on:
    // beside it, it left a name of the longest the settings allow no room to read whole by the tag. Fourteen capitals
    // are still cut: even at the least size they are wider than the room by the tag, wide ones than the whole row.
    private const float PictureLeft = 186;
    private const float PictureSize = 76;
    private const float FlagSize = 40;
    private const float NameLeft = PictureLeft + PictureSize + FlagSize / 2 + Gap;
    private const float ScoreRight = 28;
    private const float Gap = 12;
    private static readonly float NameRoom = RowWidth - ScoreRight - ScoreWidth - Gap - NameLeft;

    // As wide as the tag reaches, tilted.
    private const float TagWidth = 116;
    private const float ScoreWidth = 150;
    private const float Spacing = 6;
    private const float Pitch = RowHeight + Spacing;
    private const float Border = 20;

    private static readonly LeaderboardConfigData Config = new()
    {
        rollSFX = Synth.Clip(
            "Leaderboard roll",
            1.6f,
            Loudness.Gentle,
            s => s.Plucks(0, 0.09f, [.. Enumerable.Range(0, 14).Select(i => Note.C4 + i * 2 / 3)])
        ),
        endSFXOneShot = Synth.Clip(
            "Leaderboard rank",
            1.1f,
            Loudness.Normal,
            s => s.Bells(0, 0.09f, Note.E5, Note.G5, Note.C6).Room()
        ),
    };

    /// <param name="tapLayer">Closes the board; unless a screen brings its own, it covers the rows and nothing else.</param>
    public static RectNode Build(string configName, out Leaderboard board, Button? tapLayer = null)
    {
        var slots = Stack(RowWidth, 0).Top();
        // The rows that roll in and out fade over the rim, and those at rest stand clear of it.
        var list = Layer("Rows", Stack(RowWidth, 0, slots).Top(Pitch / 2 - 2 * Pitch + Border))
            .Clipped(edgeFade: Border)
            .Inactive();
        var rim = list.Require<RectMask>();
        var panel = Surface(Skins.DarkWell, ContentWidth, Height, list).Named("Leaderboard");
        tapLayer ??= CoverWithTapLayer(panel);
        tapLayer.Node.SetActive(false);

        var layout = new LeaderboardLayout
        {
            SlotParent = slots,
            RankData = Ranks(configName),
            AnimationData = Climb,
            LeaderboardData = new()
            {
                SlotTemplate = new(Slot),
                flagPool = [.. Flags.All.Select(country => country.Flag)],
                spacing = Spacing,
            },
        };
        var audio = new LeaderboardAudio { Source = new AudioSource() };
        board = new Leaderboard
        {
            _config = Config,
            _canvas = list,
            _interactionCanvas = tapLayer,
            _layout = layout,
            Audio = audio,
        };
        var rolling = new RollingRim
        {
            Rim = rim,
            Layout = layout,
            Resting = Border,
            Rolling = RowHeight * 0.8f,
        };
        return panel.With(audio.Source, audio, layout, board, rolling);
    }

    private static Button CoverWithTapLayer(RectNode panel)
    {
        panel.With(Layer("TapToContinue").With(new HitArea()).With(new Button(), out var button));
        return button;
    }

    private static LeaderboardRankData Ranks(string configName) =>
        new()
        {
            configName = configName,
            playerStartRank = StartRank,
            colorData =
            [
                new([(0, 3)], Color.Hex("#fff0a8"), Color.White),
                new([(3, 100)], Color.Hex("#ead9ff"), Color.White),
                new([(100, int.MaxValue)], Color.White, Color.White),
            ],
            medalData =
            [
                new([(0, 1)], Icons.Medal),
                new([(1, 2)], Icons.SilverMedal),
                new([(2, 3)], Icons.BronzeMedal),
            ],
        };

    private static LeaderboardPlayerSlot Slot()
    {
        Stack(
                RowWidth,
                RowHeight,
                UIEffects.Sparkles(RowWidth + 100, RowHeight + 40).Inactive().As(out var sparkles),
                Card(Tone.White, 0, 0).Fill().Out(out Image background),
                Card(Tone.Gold, 0, 0).Fill().As(out var own),
                // Five digits, the most a board shows, shrink to fit before the picture; four fit whole.
                SmallPrint(out var rank, 40).Sized(144, 64).Left(20, y: 4),
                Icon(out var medal, 80).Left(52, y: 4),
                Avatar(out var picture, PictureSize).Left(PictureLeft, y: 4),
                Icon(out var flag, FlagSize)
                    .Left(PictureLeft + PictureSize - FlagSize / 2, y: 4 - PictureSize / 2 + FlagSize / 3),
                Row(
                        Gap,
                        SmallPrint(out var name, 38).AsName().AtMost(NameRoom),
                        Tag("YOU", Tone.Pink).Tilted(6).As(out var you)
                    )
                    .Tall(64)
                    .Left(NameLeft, y: 4),
                SmallPrint(out var score, 42).Sized(ScoreWidth, 64).Aligned(Alignment.Right).Right(ScoreRight, y: 4)
            )
            .Named("Row")
            .Top()
            .With(new CanvasGroup(), out var fade)
            .With(
                new LeaderboardPlayerSlot
                {
                    Background = background,
                    PlayerLook = own,
                    YouTag = you,
                    RankText = rank,
                    Medal = medal,
                    Picture = picture,
                    Flag = flag,
                    NameText = name,
                    NameRoom = (NameRoom, NameRoom - TagWidth - Gap),
                    ScoreText = score,
                    PlayerScoreColor = Tone.Pink.Lip,
                    ValidationEffect = sparkles,
                    Fade = fade,
                },
                out var slot
            );
        return slot;
    }
}
