/*
 * Synthesizes short voice and crowd clips and holds them in static fields, created when the class
 * is initialised. Bumps and screams are lists of variants that differ in vowels and pitch; they go
 * through Grunt or Scream, which fix the layers and timing that the variants share. The crowd
 * clips chain their own layers and end with Room.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Loudness;
using static DariVor.Content.Kit.Synth;
using static DariVor.Content.Kit.Vowel;

namespace DariVor.Content.Core;

/// <summary>What the racers and the crowd say.</summary>
public static class VoiceSounds
{
    /// <summary>A rival that runs into the player from behind: now and then in a round.</summary>
    public static readonly IReadOnlyList<AudioClip> PlayerBumped =
    [
        Grunt("PlayerOh", Soft, Oo, Oh, (380, 520, 400)),
        Grunt("PlayerHey", Soft, Eh, Ee, (440, 560, 470)),
        Grunt("PlayerWhoa", Soft, Oo, Ah, (350, 470, 560)),
    ];

    /// <summary>
    /// The player running into a rival from behind, which a round brings again and again as the player rides through
    /// the field.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> OpponentBumped =
    [
        Grunt("OpponentOof", Gentle, Oh, Oo, (330, 310, 220)),
        Grunt("OpponentOw", Gentle, Ah, Oo, (420, 480, 300)),
        Grunt("OpponentEep", Gentle, Ee, Ee, (560, 700, 760)),
    ];

    public static readonly IReadOnlyList<AudioClip> Screams =
    [
        Scream("ScreamWaah", Oo, Ah, (430, 680, 330)),
        Scream("ScreamWhee", Oo, Ee, (520, 860, 520)),
        Scream("ScreamNoo", Oh, Oo, (400, 520, 250)),
        Scream("ScreamYow", Eh, Oh, (560, 740, 360)),
    ];

    public static readonly AudioClip Claps = Clip(nameof(Claps), 2.6f, Soft, s => s.Applause(0, 2.4f, 14).Room(0.3f));

    /// <summary>
    /// Two slides lie over the crowd: one rises from 1500 to 2300 between 0.4 and 0.7 seconds, the
    /// next falls from 2300 to 1400 between 0.75 and 1.15.
    /// </summary>
    public static readonly AudioClip Cheers = Clip(
        nameof(Cheers),
        2.4f,
        Normal,
        s => s.Crowd(0, 2.2f, 14).Slide(0.4f, 0.3f, 1500, 2300, 0.15f).Slide(0.75f, 0.4f, 2300, 1400, 0.15f).Room(0.4f)
    );

    public static readonly AudioClip Ovation = Clip(
        nameof(Ovation),
        2.8f,
        Normal,
        s => s.Crowd(0, 2.3f, 12).Applause(0.1f, 2.5f, 7).Room(0.35f)
    );

    /// <summary>
    /// The thump takes 0.42 of the cry's first pitch, so it follows the variant: PlayerOh starts at
    /// 380 and thumps at about 160. The cry runs from 0.03 to 0.29 seconds, just inside the 0.32
    /// second clip.
    /// </summary>
    private static AudioClip Grunt(
        string name,
        Loudness loudness,
        Vowel from,
        Vowel to,
        (float Start, float Middle, float End) hertz
    ) =>
        Clip(
            name,
            0.32f,
            loudness,
            s => s.Thump(0, hertz.Start * 0.42f, 0.16f, 1.2f).Cry(0.03f, 0.26f, from, to, hertz)
        );

    /// <summary>
    /// Unlike a grunt's, the thump stays at 155 whatever the pitch. The cry ends at 0.93 seconds,
    /// which leaves 0.12 of the clip for the room's tail.
    /// </summary>
    private static AudioClip Scream(string name, Vowel from, Vowel to, (float, float, float) hertz) =>
        Clip(
            name,
            1.05f,
            Gentle,
            s => s.Thump(0, 155, 0.16f).Cry(0.03f, 0.9f, from, to, hertz, tremble: 0.035f).Room()
        );
}
