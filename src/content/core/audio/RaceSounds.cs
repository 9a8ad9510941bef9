/*
 * Defines the clips heard during a ride, from the countdown to the finish, as layers on a Synth
 * with start times given from the beginning of the clip. Most events pair a low thump for weight
 * with a whoosh, splash or slide for movement. AudioInstaller shares these clips between the sound
 * library and the named sounds, so a change to one is heard wherever that clip is assigned.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Loudness;
using static DariVor.Content.Kit.Note;
using static DariVor.Content.Kit.Synth;

namespace DariVor.Content.Core;

/// <summary>The ride itself: the start, jumps, water, bumps and pick-ups.</summary>
public static class RaceSounds
{
    public static readonly AudioClip Countdown = Clip(
        nameof(Countdown),
        0.5f,
        Gentle,
        s => s.Horn(0, 0.2f, G4).Pluck(0, G5, 0.3f, 0.6f).Room(0.15f)
    );

    /// <summary>
    /// Starts higher than Countdown, on C5 instead of G4, and holds the horn for 0.65 instead of
    /// 0.2, so the start stands out from the counts.
    /// </summary>
    public static readonly AudioClip CountdownGo = Clip(
        nameof(CountdownGo),
        1f,
        Grand,
        s => s.Horn(0, 0.65f, C5, G5).Bell(0, C6, gain: 0.5f).Whoosh(0, 0.6f, 600, 2600, 0.25f).Room()
    );

    /// <summary>
    /// The slide and the whoosh share a length of 1.5 and a peak of 0.85, so they swell together
    /// and crest at about 1.28. Keep the two pairs of numbers equal. The clip runs 0.15 past their
    /// end.
    /// </summary>
    public static readonly AudioClip StartBoostBuildUp = Clip(
        nameof(StartBoostBuildUp),
        1.65f,
        Normal,
        s =>
            s.Thump(0, 110, 0.3f, 0.4f)
                .Slide(0, 1.5f, 130, 520, 0.7f, wobble: 0.05f, peak: 0.85f)
                .Whoosh(0, 1.5f, 300, 1700, 0.6f, peak: 0.85f)
    );

    /// <summary>
    /// Here the whoosh peaks early, at about 0.14, because the force comes at once instead of
    /// building up.
    /// </summary>
    public static readonly AudioClip StartBoost = Clip(
        nameof(StartBoost),
        0.9f,
        Normal,
        s => s.Thump(0, 110, 0.25f).Whoosh(0, 0.9f, 450, 2800, peak: 0.15f).Slide(0, 0.5f, 260, 1040, 0.45f)
    );

    /// <summary>
    /// The pitch climbs only until 0.34 and the whoosh carries on alone to the end of the clip.
    /// </summary>
    public static readonly AudioClip Jump = Clip(
        nameof(Jump),
        0.55f,
        Gentle,
        s => s.Slide(0, 0.34f, 290, 780, 0.7f, wobble: 0.03f).Whoosh(0, 0.55f, 700, 2200, 0.55f, peak: 0.25f)
    );

    /// <summary>
    /// The splash follows the thump by 0.01, so the body is heard to hit before the water answers.
    /// </summary>
    public static readonly AudioClip Landing = Clip(
        nameof(Landing),
        0.5f,
        Gentle,
        s => s.Thump(0, 125, 0.22f).Splash(0.01f, 0.45f, 0.65f)
    );

    /// <summary>
    /// The strong wobble of 0.14 gives the rubbery bounce that sets this apart from Landing, which
    /// has a splash instead.
    /// </summary>
    public static readonly AudioClip FloatieLanding = Clip(
        nameof(FloatieLanding),
        0.45f,
        Gentle,
        s => s.Thump(0, 165, 0.16f).Slide(0.02f, 0.3f, 200, 330, 0.6f, wobble: 0.14f).Bubbles(0.08f, 0.25f, 4, 0.25f)
    );

    /// <summary>
    /// The first whoosh peaks a quarter of the way through its 0.2, at 0.08, which is exactly when
    /// the long one starts.
    /// </summary>
    public static readonly AudioClip GliderOpens = Clip(
        nameof(GliderOpens),
        0.7f,
        Normal,
        s =>
            // The canopy fills in one breath that swells out of the first flap, rather than bursting out of a gap.
            s.Burst(0, 0.16f, 700, 400)
                .Whoosh(0.03f, 0.2f, 900, 350, peak: 0.25f)
                .Thump(0.07f, 147, 0.15f, 0.6f)
                .Whoosh(0.08f, 0.6f, 600, 1500, 0.5f)
    );

    public static readonly AudioClip GliderPickUp = Clip(
        nameof(GliderPickUp),
        0.9f,
        Normal,
        s => s.Whoosh(0, 0.35f, 900, 2800, 0.35f).Bells(0, 0.055f, D5, A5, D6).Room()
    );

    /// <summary>
    /// The whoosh lasts as long as the clip, so the two lengths of 1.1 need to change together.
    /// </summary>
    public static readonly AudioClip WaterJet = Clip(
        nameof(WaterJet),
        1.1f,
        Normal,
        s =>
            s.Thump(0, 98, 0.25f, 0.7f)
                .Whoosh(0, 1.1f, 600, 3200, peak: 0.15f)
                .Bubbles(0, 0.8f, 22, 0.5f)
                .Slide(0.05f, 0.6f, 200, 660, 0.25f)
    );

    /// <summary>
    /// The player's dive into the pool, and each racer the elimination scene sends under after it: one sound for both,
    /// so with the whole field going under one after another it is among the most heard of a round.
    /// </summary>
    public static readonly AudioClip PoolSplash = Clip(
        nameof(PoolSplash),
        1.6f,
        Gentle,
        s =>
            s.Thump(0, 82, 0.35f, 0.9f)
                .Bubble(0.03f, 170, 0.25f, 0.7f)
                .Splash(0, 1.4f)
                .Splash(0.45f, 0.9f, 0.35f)
                .Room(0.15f)
    );

    /// <summary>
    /// The wobbling slide marks a bump from the side. BumpAhead and BumpFromBehind have none, which
    /// keeps the three apart by ear.
    /// </summary>
    public static readonly AudioClip SideBump = Clip(
        nameof(SideBump),
        0.35f,
        Soft,
        s => s.Thump(0, 175, 0.16f).Slide(0.01f, 0.3f, 260, 520, 0.5f, wobble: 0.12f)
    );

    public static readonly AudioClip BumpAhead = Clip(
        nameof(BumpAhead),
        0.25f,
        Soft,
        s => s.Thump(0, 196, 0.2f).Burst(0, 0.05f, 900, 500, 0.3f)
    );

    /// <summary>
    /// A second thump at half gain follows at 0.09, where BumpAhead has a single one with a burst.
    /// </summary>
    public static readonly AudioClip BumpFromBehind = Clip(
        nameof(BumpFromBehind),
        0.3f,
        Soft,
        s => s.Thump(0, 131, 0.22f).Thump(0.09f, 165, 0.18f, 0.5f)
    );

    /// <summary>
    /// The quiet pluck at 0.13 is a piece still rattling after the hit.
    /// </summary>
    public static readonly AudioClip ObstacleHit = Clip(
        nameof(ObstacleHit),
        0.5f,
        Gentle,
        s =>
            s.Thump(0, 115, 0.25f)
                .Crackle(0, 0.3f, 9, 1300, 0.8f)
                .Pluck(0.01f, D4, 0.12f, 0.5f)
                .Pluck(0.13f, A4, 0.08f, 0.25f)
    );

    /// <summary>
    /// Three thumps imitate a body bouncing to rest: the gaps shrink from 0.22 to 0.16, and each is
    /// shorter, higher and quieter than the one before.
    /// </summary>
    public static readonly AudioClip GroundHit = Clip(
        nameof(GroundHit),
        0.7f,
        Normal,
        s =>
            s.Thump(0, 92, 0.35f)
                .Burst(0, 0.35f, 800, 220, 0.7f)
                .Thump(0.22f, 110, 0.2f, 0.45f)
                .Thump(0.38f, 131, 0.15f, 0.2f)
    );

    /// <summary>
    /// The thump comes at 0.66, shortly before the falling slide ends at 0.7, so no silence
    /// separates fall and impact.
    /// </summary>
    public static readonly AudioClip Fall = Clip(
        nameof(Fall),
        1f,
        Normal,
        s => s.Slide(0, 0.7f, 1040, 220, 0.7f, wobble: 0.02f).Thump(0.66f, 98, 0.3f)
    );

    /// <summary>
    /// Eight bells climb from G4 and grow louder, with gain going from 0.5 to 0.92. The last starts
    /// at 0.42, and the twinkle takes over at 0.5.
    /// </summary>
    public static readonly AudioClip Revive = Clip(
        nameof(Revive),
        1.5f,
        Normal,
        s =>
            s.Whoosh(0, 0.6f, 400, 3000, 0.4f, peak: 0.7f)
                .Repeat(8, i => s.Bell(i * 0.06f, G4 + i, gain: 0.5f + 0.06f * i))
                .Twinkle(0.5f, 0.5f, 5)
                .Room(0.35f)
    );

    /// <summary>
    /// The second bell ends at 0.385, inside the clip's 0.4, so a longer ring needs a longer clip.
    /// </summary>
    public static readonly AudioClip Coin = Clip(
        nameof(Coin),
        0.4f,
        Soft,
        s => s.Bell(0, A5, 0.12f, 0.8f).Bell(0.055f, E6, 0.33f)
    );

    public static readonly AudioClip BoosterPickUp = Clip(
        nameof(BoosterPickUp),
        0.55f,
        Soft,
        s => s.Plucks(0, 0.04f, E5, A5, C6, E6).Whoosh(0, 0.5f, 600, 2600, 0.5f)
    );

    /// <summary>
    /// The slide triples its pitch, from 390 to 1170, while the plucks at 0, 0.045 and 0.09 sound
    /// over it.
    /// </summary>
    public static readonly AudioClip BoostChime = Clip(
        nameof(BoostChime),
        0.55f,
        Gentle,
        s => s.Slide(0, 0.2f, 390, 1170, 0.5f).Plucks(0, 0.045f, G5, C6, E6).Room(0.15f)
    );

    /// <summary>
    /// Two whooshes move against each other, a high one falling from 2200 to 700 and a low one
    /// rising from 220 to 380, which gives the rush both air and depth.
    /// </summary>
    public static readonly AudioClip BoostRush = Clip(
        nameof(BoostRush),
        1.5f,
        Gentle,
        s =>
            s.Whoosh(0, 1.5f, 2200, 700, peak: 0.15f)
                .Whoosh(0, 1.2f, 220, 380, 0.6f, peak: 0.2f)
                .Bubbles(0.1f, 1f, 12, 0.2f)
    );

    /// <summary>
    /// The pluck at low gain sits on top of the splash, so a rival's finish stays lighter than
    /// PoolSplash, which has a deep thump and two splashes.
    /// </summary>
    public static readonly AudioClip RivalFinished = Clip(
        nameof(RivalFinished),
        0.7f,
        Soft,
        s => s.Splash(0, 0.6f).Pluck(0.02f, E5, gain: 0.4f).Room()
    );
}
