/*
 * Defines the menu and reward clips, each a name, a length, a loudness and a function that layers
 * sounds on a Synth. In those layers the first number is the start time, so what matters is how
 * the starts line up and whether the last sound fits the length. Where Room is used it closes the
 * chain, after the sounds it is meant to cover. The fields are static, so each clip is made once
 * and shared by its users.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Loudness;
using static DariVor.Content.Kit.Note;
using static DariVor.Content.Kit.Synth;

namespace DariVor.Content.Core;

/// <summary>Taps, cards, packs and rewards.</summary>
public static class MenuSounds
{
    /// <summary>
    /// The pluck ends at 0.105, just inside the 0.12 of the clip.
    /// </summary>
    public static readonly AudioClip ButtonClick = Clip(
        nameof(ButtonClick),
        0.12f,
        Gentle,
        s => s.Click().Bubble(0, 480, 0.07f).Pluck(0.005f, G5, 0.1f, 0.5f)
    );

    public static readonly AudioClip RouletteClick = Clip(
        nameof(RouletteClick),
        0.08f,
        Gentle,
        s => s.Click().Pluck(0, A5, 0.07f).Thump(0, 330, 0.05f, 0.5f)
    );

    public static readonly AudioClip Pop = Clip(
        nameof(Pop),
        0.14f,
        Soft,
        s => s.Bubble(0, 340, 0.11f).Burst(0, 0.02f, 1800, 1200, 0.25f)
    );

    public static readonly AudioClip Pouf = Clip(
        nameof(Pouf),
        0.5f,
        Normal,
        s => s.Burst(0, 0.5f, 1300, 250).Thump(0, 130, 0.2f, 0.6f)
    );

    public static readonly AudioClip Swoosh = Clip(nameof(Swoosh), 0.3f, Soft, s => s.Whoosh(0, 0.3f, 500, 2400));

    public static readonly AudioClip Sparkles = Clip(
        nameof(Sparkles),
        1.1f,
        Soft,
        s => s.Twinkle(0, 0.7f, 12).Room(0.35f)
    );

    /// <summary>
    /// The second bell rings at 0.13, exactly as the whoosh ends.
    /// </summary>
    public static readonly AudioClip CardReveal = Clip(
        nameof(CardReveal),
        0.8f,
        Normal,
        s => s.Whoosh(0, 0.13f, 900, 3000, 0.5f).Bells(0.07f, 0.06f, G5, D6).Room()
    );

    public static readonly AudioClip CardPlace = Clip(
        nameof(CardPlace),
        0.22f,
        Soft,
        s => s.Burst(0, 0.05f, 1700, 900, 0.5f).Thump(0, 190, 0.13f).Pluck(0.01f, C5, 0.18f, 0.5f)
    );

    /// <summary>
    /// The whoosh peaks at three quarters of 0.24, which is 0.18, and the thump and first bell
    /// start at that moment. Move one and the others must follow.
    /// </summary>
    public static readonly AudioClip PackReveal = Clip(
        nameof(PackReveal),
        1.4f,
        Normal,
        s =>
            s.Whoosh(0, 0.24f, 400, 2600, 0.7f, peak: 0.75f)
                .Thump(0.18f, 130)
                .Bells(0.18f, 0.025f, C5, G5, D6, E6)
                .Twinkle(0.35f, 0.6f, 7)
                .Room(0.3f)
    );

    /// <summary>
    /// The plucks fall at 0.08 and 0.17, so the two bells at 0.26 come in as the next step of the
    /// same rhythm.
    /// </summary>
    public static readonly AudioClip OfferPopUp = Clip(
        nameof(OfferPopUp),
        1f,
        Normal,
        s => s.Bubble(0, 300, 0.12f).Plucks(0.08f, 0.09f, G5, E5).Bell(0.26f, A5).Bell(0.26f, E6, gain: 0.5f).Room()
    );

    /// <summary>
    /// Bells only 0.02 apart are heard almost as one chord, unlike the spread of 0.1 in
    /// MissionToast.
    /// </summary>
    public static readonly AudioClip OfferBought = Clip(
        nameof(OfferBought),
        1.1f,
        Normal,
        s =>
            s.Crackle(0, 0.1f, 4, 2400, 0.5f)
                .Thump(0, 165, 0.12f)
                .Bells(0.1f, 0.02f, C6, E6, G6)
                .Twinkle(0.25f, 0.4f, 6)
                .Room()
    );

    public static readonly AudioClip Upgrade = Clip(
        nameof(Upgrade),
        1.2f,
        Normal,
        s =>
            s.Slide(0, 0.32f, 260, 1040, 0.35f, peak: 0.7f)
                .Plucks(0, 0.06f, C5, E5, G5, A5)
                .Bells(0.26f, 0.07f, C6, G6)
                .Twinkle(0.4f, 0.4f, 4)
                .Room()
    );

    /// <summary>
    /// Plucks at 0, 0.07 and 0.14 lead to the bell at 0.21, which is the fourth step.
    /// </summary>
    public static readonly AudioClip StatUpgrade = Clip(
        nameof(StatUpgrade),
        0.8f,
        Normal,
        s => s.Thump(0, 196, 0.12f, 0.6f).Plucks(0, 0.07f, G4, D5, G5).Bell(0.21f, D6, 0.55f).Room()
    );

    public static readonly AudioClip MissionToast = Clip(
        nameof(MissionToast),
        1.1f,
        Normal,
        s => s.Bells(0, 0.1f, E5, G5, C6).Pluck(0.2f, C5, 0.5f, 0.6f).Room()
    );

    /// <summary>
    /// Three plucks 0.1 apart make the horn at 0.3 land on the beat.
    /// </summary>
    public static readonly AudioClip MissionComplete = Clip(
        nameof(MissionComplete),
        1.4f,
        Normal,
        s =>
            s.Plucks(0, 0.1f, G4, C5, E5)
                .Horn(0.3f, 0.55f, C5, G5)
                .Bell(0.3f, G6, gain: 0.5f)
                .Twinkle(0.45f, 0.5f, 5)
                .Room()
    );

    /// <summary>
    /// The lid's creak runs from 0.04 to 0.2, so the first bell at 0.18 overlaps its end and leaves
    /// no silence.
    /// </summary>
    public static readonly AudioClip ChestOpen = Clip(
        nameof(ChestOpen),
        1.3f,
        Normal,
        s =>
            s.Thump(0, 147, 0.14f)
                .Crackle(0, 0.08f, 3, 1100, 0.6f)
                .Slide(0.04f, 0.16f, 220, 420, 0.4f, wobble: 0.08f)
                .Bells(0.18f, 0.045f, G5, A5, C6, E6)
                .Twinkle(0.4f, 0.5f, 7)
                .Room(0.3f)
    );

    /// <summary>
    /// Integer division and remainder make the pitch zigzag upwards: the nine offsets from G5 are
    /// 0, 2, 1, 3, 2, 4, 3, 5, 4. The last of them starts at 0.48, and the higher C7 closes the
    /// shower at 0.56.
    /// </summary>
    public static readonly AudioClip CoinShower = Clip(
        nameof(CoinShower),
        1.1f,
        Normal,
        s =>
            s.Repeat(9, i => s.Bell(i * 0.06f, G5 + i / 2 + i % 2 * 2, 0.25f, 0.8f)).Bell(0.56f, C7, 0.45f, 0.6f).Room()
    );

    public static readonly AudioClip CoinAdded = Clip(
        nameof(CoinAdded),
        0.5f,
        Soft,
        s => s.Bell(0, G5, 0.15f).Bell(0.05f, C6, 0.2f).Bell(0.1f, G6, 0.35f, 0.7f).Room(0.15f)
    );

    public static readonly AudioClip WorldReached = Clip(
        nameof(WorldReached),
        0.9f,
        Normal,
        s => s.Bubble(0, 390, 0.1f).Bells(0.04f, 0.11f, A5, E6).Twinkle(0.25f, 0.25f, 3, 0.2f).Room()
    );

    /// <summary>
    /// Ten plucks climb one step at a time from C4, the last at 0.405, and the horn chord answers
    /// at 0.48.
    /// </summary>
    public static readonly AudioClip WorldUnlocked = Clip(
        nameof(WorldUnlocked),
        2f,
        Grand,
        s =>
            s.Repeat(10, i => s.Pluck(i * 0.045f, C4 + i, gain: 0.6f))
                .Horn(0.48f, 1f, C4, G4, E5, C6)
                .Twinkle(0.5f, 1f, 10)
                .Room(0.3f)
    );

    /// <summary>
    /// Four plucks alternate E5 and G5. With no Room and a length of four steps of 0.1, the pattern
    /// keeps its beat if played end to end.
    /// </summary>
    public static readonly AudioClip BarFilling = Clip(
        nameof(BarFilling),
        0.4f,
        Soft,
        s => s.Repeat(4, i => s.Pluck(i * 0.1f, i % 2 == 0 ? E5 : G5, 0.07f))
    );
}
