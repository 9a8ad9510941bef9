using DariVor.Content.Core;

namespace DariVor.Playtesting;

/// <summary>Every clip that the game is wired with, measured as an ear would judge it, and written out to listen to.</summary>
public static class SoundBoard
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>The clips of the installed sound players: the effects by kind, the named sounds and the loading bar.</summary>
    public static List<AudioClip> Clips() =>
        [
            .. AudioLibrary.Instance.sfxAudioClips.Select(entry => entry.AudioClip),
            .. NamedSounds().OfType<AudioClip>(),
            .. NamedSounds().OfType<IReadOnlyList<AudioClip>>().SelectMany(list => list),
            LoadingSound.Instance._environmentBarLoading,
        ];

    public static IEnumerable<object?> NamedSounds() =>
        typeof(SoundEffect).GetFields().Select(field => field.GetValue(SoundEffect.Instance));

    /// <summary>A cup whose tracks have every mechanic, and the tracks of it that are ridden to count the clips.</summary>
    private const int CountedCup = RaceSaves.CupWithEveryMechanic;

    /// <summary>
    /// Enough rounds that what one round happens to bring, such as a rival in the way or what the roulette gives, mostly
    /// evens out: from one round to the next, how often the player runs into a rival from behind goes from once to eleven
    /// times, and a player is frozen once or twice. What does not even out, a few rounds more or less that play a clip,
    /// is for whoever judges the counts to allow for.
    /// </summary>
    private static readonly int[] CountedSeeds = [.. Enumerable.Range(1, 12)];

    /// <summary>
    /// How many times a round plays each clip that the game is wired with, on average over a round on each of a few
    /// tracks after a stroll through the menu's tabs: from the tap on PLAY through the roulette, the countdown, the ride,
    /// the dive and the result with its scene of who goes through. The variants of one sound, such as a rival's cries,
    /// count together, as the ear hears them as one sound.
    /// </summary>
    public static Dictionary<AudioClip, float> PlaysPerRound()
    {
        var (plays, clips, variants) = (
            new Dictionary<AudioClip, int>(),
            new List<AudioClip>(),
            new List<IReadOnlyList<AudioClip>>()
        );
        foreach (var seed in CountedSeeds)
        {
            // The menu offers what a player meets between rounds, and its taps and fanfares count too.
            using var game = Playtest.Launch(
                new PlaytestSetup { Seed = seed, Expects = [typeof(SkipItsIntroPopup)] }.AtCup(CountedCup)
            );
            game.WaitUntilBooted();
            (clips, variants) = (Clips(), [.. NamedSounds().OfType<IReadOnlyList<AudioClip>>()]);
            var from = game.StartedSounds.Count;
            game.WaitForClearMenu();
            foreach (var tab in MenuTabs)
                game.OpenTab(tab);
            game.StartRace();
            game.RideRound();
            game.WaitForResult();
            foreach (var clip in game.StartedSounds.Skip(from))
                plays[clip] = plays.GetValueOrDefault(clip) + 1;
        }
        float PerRound(AudioClip clip) =>
            (variants.FirstOrDefault(list => list.Contains(clip)) ?? [clip]).Sum(plays.GetValueOrDefault)
            / (float)CountedSeeds.Length;
        return clips.DistinctBy(clip => clip.Name).ToDictionary(clip => clip, PerRound);
    }

    /// <summary>The tabs that a player looks through between rounds.</summary>
    private static Type[] MenuTabs =>
        [typeof(IAPShopScreen), MenuSteps.CardsPage, typeof(MissionsScreen), typeof(MainMenuScreen)];

    /// <summary>
    /// Counts how often a race plays each clip, then launches the sound players alone, measures every clip and, given a
    /// folder, writes each as a WAV file.
    /// </summary>
    public static List<string> Report(string? folder)
    {
        var plays = PlaysPerRound().ToDictionary(play => play.Key.Name, play => play.Value);
        using var game = Playtest.Launch(new PlaytestSetup { Scene = AudioInstaller.Install });
        if (folder is not null)
            Directory.CreateDirectory(folder);
        List<string> lines =
        [
            $"{"clip", -24} {"plays", 5} {"s", 5} {"peak", 5} {"loud dB", 7} {"rms dB", 6} {"onset ms", 8} {"jump", 5} {"50ms dB", 7} {"edges", 7} {"attack", 6} {"tail dB", 7}",
        ];
        foreach (var clip in Clips().DistinctBy(clip => clip.Name))
        {
            var measure = Measure.Of(clip);
            lines.Add(
                $"{clip.Name, -24} {plays.GetValueOrDefault(clip.Name), 5:0.#} {measure.Length, 5:0.00} {measure.Peak, 5:0.00} "
                    + $"{measure.Loudness, 7:0.0} {measure.Rms, 6:0.0} {measure.OnsetMilliseconds, 8:0.0} "
                    + $"{measure.Jump, 5:0.00} {measure.Punch, 7:0.0} {measure.Edges, 7:0.0000} "
                    + $"{measure.Attack, 6:0.00} {measure.Tail, 7:0.0}"
            );
            if (folder is not null)
                Wav.Write(Path.Combine(folder, clip.Name + ".wav"), clip.Samples);
        }
        return lines;
    }

    /// <summary>The figures of one clip.</summary>
    /// <param name="Loudness">The level of its loudest tenth of a second, in decibels below full scale.</param>
    /// <param name="Rms">The level of the whole clip.</param>
    /// <param name="OnsetMilliseconds">How long it takes to come within 6 dB of its peak.</param>
    /// <param name="Jump">
    /// The largest share of its peak that it reaches within <see cref="JumpTime"/> of near silence: a pop, unless
    /// it is meant as a click.
    /// </param>
    /// <param name="Punch">The level of its loudest 50 ms, in decibels below full scale.</param>
    /// <param name="Edges">The size of its first and last samples together, which a speaker turns into a click.</param>
    /// <param name="Attack">Its loudest sample in the first half millisecond, as a share of its peak.</param>
    /// <param name="Tail">The level of its last five milliseconds, in decibels below its loudest tenth of a second.</param>
    public sealed record Measure(
        float Length,
        float Peak,
        float Loudness,
        float Rms,
        float OnsetMilliseconds,
        float Jump,
        float Punch,
        float Edges,
        float Attack,
        float Tail
    )
    {
        public const float JumpTime = 0.0025f;

        // Near silence is a tenth of the peak or less, for 5 ms.
        private const float Quiet = 0.1f;
        private const int QuietStretch = Rate / 200;

        public static Measure Of(AudioClip clip)
        {
            var samples = clip.Samples;
            var peak = samples.Max(MathF.Abs);
            var onset = Array.FindIndex(samples, sample => MathF.Abs(sample) >= peak / 2);
            var loudness = Loudest(samples, Rate / 10);
            return new Measure(
                clip.Length,
                peak,
                loudness,
                Level(samples),
                onset * 1000f / Rate,
                JumpOutOfQuiet(samples, peak),
                Loudest(samples, Rate / 20),
                MathF.Abs(samples[0]) + MathF.Abs(samples[^1]),
                samples.Take(Rate / 2000).Max(MathF.Abs) / peak,
                Level(samples[^(Rate / 200)..]) - loudness
            );
        }

        private static float JumpOutOfQuiet(float[] samples, float peak)
        {
            var rise = (int)(JumpTime * Rate);
            var lastHeard = -Rate;
            var most = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                // Before the clip is silence.
                var then = i - rise;
                if (then >= 0 && MathF.Abs(samples[then]) > Quiet * peak)
                    lastHeard = then;
                if (lastHeard < then - QuietStretch)
                    most = MathF.Max(most, MathF.Abs(samples[i]) / peak);
            }
            return most;
        }
    }

    /// <summary>The level in decibels of the loudest stretch of that many samples, wherever it starts.</summary>
    public static float Loudest(float[] samples, int stretch)
    {
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= stretch)
                energy -= samples[i - stretch] * samples[i - stretch];
            most = Math.Max(most, energy);
        }
        return Decibels((float)(most / stretch));
    }

    /// <summary>The level in decibels of each stretch of that many samples.</summary>
    public static float[] Levels(float[] samples, int stretch) =>
        [.. samples.Chunk(stretch).Select(chunk => Decibels(chunk.Sum(sample => sample * sample) / stretch))];

    private static float Level(float[] samples) => Decibels(samples.Sum(sample => sample * sample) / samples.Length);

    private static float Decibels(float power) => 10 * MathF.Log10(MathF.Max(power, 1e-12f));

    private static class Wav
    {
        /// <summary>Writes mono 16-bit PCM.</summary>
        public static void Write(string path, float[] samples)
        {
            using var writer = new BinaryWriter(File.Create(path));
            writer.Write("RIFF"u8);
            writer.Write(36 + samples.Length * 2);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(Rate);
            writer.Write(Rate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(samples.Length * 2);
            foreach (var sample in samples)
                writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
