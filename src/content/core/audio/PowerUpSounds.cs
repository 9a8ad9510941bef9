/*
 * Defines the clips for power-ups and their victims, built from the same Synth layers as the other
 * sounds. Direction carries the meaning in several: a zap that climbs for charging and falls for a
 * hit, a whoosh that drops as things freeze. IceBreaks is a list of variations made by one helper,
 * the others are single clips.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Loudness;
using static DariVor.Content.Kit.Note;
using static DariVor.Content.Kit.Synth;

namespace DariVor.Content.Core;

public static class PowerUpSounds
{
    /// <summary>
    /// Seven bells step down from E7, the last at 0.42 and ending at 0.92, while the whoosh sinks
    /// over the same stretch.
    /// </summary>
    public static readonly AudioClip Freeze = Clip(
        nameof(Freeze),
        1.4f,
        Soft,
        s =>
            s.Whoosh(0, 1f, 3800, 1100, 0.45f, peak: 0.2f)
                .Repeat(7, i => s.Bell(i * 0.07f, E7 - i, 0.5f, 0.5f))
                .Crackle(0.35f, 0.6f, 10, 3400, 0.35f)
                .Room(0.35f)
    );

    /// <summary>
    /// The tone rises an octave, from 196 to 392, and peaks at 0.3 of 0.8, or 0.24, where the
    /// second bell rings.
    /// </summary>
    public static readonly AudioClip Shield = Clip(
        nameof(Shield),
        1.1f,
        Normal,
        s =>
            s.Bubble(0, 180, 0.3f)
                .Slide(0, 0.8f, 196, 392, 0.6f, wobble: 0.03f, peak: 0.3f)
                .Bells(0.22f, 0.02f, G5, D6)
                .Room(0.3f)
    );

    /// <summary>
    /// Two squeaks with a gap of 0.04, the second with the vowels of the first reversed.
    /// </summary>
    public static readonly AudioClip RubberDuck = Clip(
        nameof(RubberDuck),
        0.55f,
        Soft,
        s =>
            s.Cry(0, 0.16f, Vowel.Eh, Vowel.Ee, (900, 1350, 1250))
                .Cry(0.2f, 0.28f, Vowel.Ee, Vowel.Eh, (1100, 1500, 950))
                .Room(0.1f)
    );

    public static readonly AudioClip DuckHit = Clip(
        nameof(DuckHit),
        0.6f,
        Normal,
        s =>
            s.Thump(0, 123, 0.25f)
                .Burst(0, 0.35f, 1500, 400, 0.6f)
                .Cry(0.04f, 0.3f, Vowel.Eh, Vowel.Ah, (420, 380, 250), 0.9f, tremble: 0.05f)
    );

    public static readonly AudioClip ElectricCharge = Clip(
        nameof(ElectricCharge),
        0.9f,
        Normal,
        s => s.Zap(0, 0.75f, 140, 620).Crackle(0.05f, 0.6f, 12, 3000, 0.4f).Bell(0.4f, A5, 0.45f, 0.5f)
    );

    public static readonly AudioClip Electrocuted = Clip(
        nameof(Electrocuted),
        0.55f,
        Normal,
        s =>
            s.Zap(0, 0.45f, 700, 160)
                .Crackle(0, 0.35f, 9, 2800, 0.5f)
                .Cry(0.05f, 0.45f, Vowel.Ee, Vowel.Ah, (480, 560, 400), 0.5f, tremble: 0.1f)
    );

    /// <summary>
    /// Three takes that differ only in the starting note of the shards.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> IceBreaks = [IceBreak(1, A6), IceBreak(2, C7), IceBreak(3, G6)];

    /// <summary>
    /// The take number goes only into the clip's name, to keep the names distinct. The shards fall
    /// one step each from the given note, at 0.02, 0.09, 0.16 and 0.23.
    /// </summary>
    private static AudioClip IceBreak(int take, Note shard) =>
        Clip(
            $"IceBreak{take}",
            0.8f,
            Normal,
            s =>
                s.Thump(0, 165, 0.12f, 0.7f)
                    .Crackle(0, 0.4f, 14, 3200, 0.8f)
                    .Repeat(4, i => s.Bell(0.02f + i * 0.07f, shard - i, 0.25f, 0.4f))
                    .Room()
        );

    /// <summary>
    /// The second slide starts at 659, where the first ends, and overlaps it by 0.2 so the wail
    /// turns without a break.
    /// </summary>
    public static readonly AudioClip Ghost = Clip(
        nameof(Ghost),
        1.6f,
        Normal,
        s =>
            s.Slide(0, 0.7f, 392, 659, 0.6f, wobble: 0.05f, peak: 0.6f)
                .Slide(0.5f, 0.8f, 659, 330, 0.6f, wobble: 0.06f, peak: 0.25f)
                .Whoosh(0, 1.1f, 900, 2400, 0.2f, peak: 0.4f)
                .Room(0.45f)
    );

    /// <summary>
    /// Each pull spans about an octave and starts higher than the last: 196 to 392, 262 to 523, 328
    /// to 654. They start 0.18 apart but last 0.26, so they overlap.
    /// </summary>
    public static readonly AudioClip Magnet = Clip(
        nameof(Magnet),
        1.2f,
        Normal,
        s =>
            s.Repeat(3, i => s.Slide(i * 0.18f, 0.26f, 196 + 66 * i, 392 + 131 * i, 0.5f, wobble: 0.04f, peak: 0.5f))
                .Bells(0.55f, 0.06f, G5, D6)
                .Room(0.25f)
    );

    /// <summary>
    /// The second whoosh starts at 0.7, just before the first peaks at 0.77, so the crest runs into
    /// the wash. The bubbles cycle through 320, 460 and 600 twice.
    /// </summary>
    public static readonly AudioClip Wave = Clip(
        nameof(Wave),
        2.6f,
        Normal,
        s =>
            s.Whoosh(0, 1.1f, 250, 1500, 0.7f, peak: 0.7f)
                .Whoosh(0.7f, 1.7f, 2400, 600, 0.6f, peak: 0.15f)
                .Repeat(6, i => s.Bubble(0.8f + i * 0.17f, 320 + i % 3 * 140, 0.15f))
                .Room(0.25f)
    );

    /// <summary>
    /// The second of the two snaps comes at 0.75, as the growl ends.
    /// </summary>
    public static readonly AudioClip Shark = Clip(
        nameof(Shark),
        1.2f,
        Normal,
        s =>
            s.Whoosh(0, 0.6f, 2200, 500, 0.5f, peak: 0.15f)
                .Slide(0.05f, 0.7f, 220, 98, 0.7f, wobble: 0.12f, peak: 0.25f)
                .Repeat(2, i => s.Crackle(0.55f + i * 0.2f, 0.06f, 4, 1800, 0.6f))
                .Room(0.2f)
    );
}
