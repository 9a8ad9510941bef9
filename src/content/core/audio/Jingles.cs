/*
 * Composes the tunes for race results from synthesised notes. Win, First, Second and Third share
 * Fanfare, which plays a run of single notes and then a held chord, and add their own sparkle on
 * top. Unplaced and Lose are written out by hand.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Loudness;
using static DariVor.Content.Kit.Note;
using static DariVor.Content.Kit.Synth;

namespace DariVor.Content.Core;

/// <summary>The little tunes that end a race.</summary>
public static class Jingles
{
    /// <summary>
    /// Time from one note of a run to the next, and also how long each horn note lasts, so the run
    /// has no gaps.
    /// </summary>
    private const float Beat = 0.12f;

    public static readonly AudioClip Win = Clip(
        nameof(Win),
        2f,
        Grand,
        s => Fanfare(s, [G4, C5, E5, G5, E5], [C4, E5, G5, C6]).Twinkle(0.65f, 0.8f, 9).Room(0.25f)
    );

    /// <summary>
    /// The burst starts at 4 * Beat, or 0.48, together with the chord. The 4 is the length of the
    /// run, so change both together.
    /// </summary>
    public static readonly AudioClip First = Clip(
        nameof(First),
        2f,
        Grand,
        s =>
            Fanfare(s, [C5, C5, G5, A5], [C4, G4, E5, C6])
                .Burst(4 * Beat, 1f, 5000, 3500, 0.25f)
                .Twinkle(0.55f, 1f, 12)
                .Room(0.25f)
    );

    public static readonly AudioClip Second = Clip(
        nameof(Second),
        1.7f,
        Grand,
        s => Fanfare(s, [C5, D5, E5], [C4, C5, G5]).Twinkle(0.45f, 0.6f, 5).Room(0.25f)
    );

    public static readonly AudioClip Third = Clip(
        nameof(Third),
        1.5f,
        Normal,
        s => Fanfare(s, [G4, C5], [C4, G4, E5]).Room(0.25f)
    );

    public static readonly AudioClip Unplaced = Clip(
        nameof(Unplaced),
        1.1f,
        Normal,
        s => s.Plucks(0, 0.14f, E5, C5, D5).Bell(0.42f, G4).Pluck(0.42f, G3, 0.6f).Room()
    );

    /// <summary>
    /// Notes start 0.28 apart but last 0.26, which leaves a short breath between them.
    /// </summary>
    public static readonly AudioClip Lose = Clip(
        nameof(Lose),
        1.8f,
        Normal,
        s =>
            s.Horn(0, 0.26f, E4)
                .Horn(0.28f, 0.26f, D4)
                .Horn(0.56f, 0.26f, C4)
                .Horn(0.84f, 0.75f, A3, E3)
                .Thump(0.84f, 110, 0.3f, 0.4f)
                .Room()
    );

    /// <summary>
    /// The chord falls on the beat after the run: five notes put it at 0.6, two at 0.24. An empty
    /// run would start the chord at once, but chord needs at least one note because the bell
    /// doubles its last.
    /// </summary>
    private static Synth Fanfare(Synth synth, Note[] run, Note[] chord)
    {
        var finale = run.Length * Beat;
        return synth
            .Repeat(run.Length, i => synth.Horn(i * Beat, Beat, run[i]).Pluck(i * Beat, run[i], gain: 0.4f))
            .Horn(finale, 0.95f, chord)
            .Bell(finale, chord[^1], 1, 0.4f)
            .Thump(finale, C3.Hertz, 0.3f, 0.6f);
    }
}
