/*
 * Keeps one cursor into a fixed list of clips. Next and Previous both go through Move, which wraps
 * or stops at the ends and returns the clip it lands on; GetRandom leaves the cursor alone.
 */
namespace DariVor.Core;

/// <summary>An ordered set of at least one clip, with a cursor.</summary>
public sealed class AudioPack
{
    private int selectedAudioClipIndex;

    public required AudioClip DefaultAudioClip { get; init; }
    public required IReadOnlyList<AudioClip> Clips { get; init; }

    public AudioClip SelectedAudioClip => Clips[selectedAudioClipIndex];

    public AudioClip Next(bool loop) => Move(1, loop);

    public AudioClip Previous(bool loop) => Move(-1, loop);

    public AudioClip GetRandom() => Rng.Cosmetic.Pick(Clips);

    public void Reset() => selectedAudioClipIndex = 0;

    private AudioClip Move(int offset, bool loop)
    {
        var index = selectedAudioClipIndex + offset;
        // Adding the count keeps the remainder from going negative: with 3 clips, a looping step
        // back from 0 gives (-1 + 3) % 3 = 2, while without loop it stays at 0.
        selectedAudioClipIndex = loop ? (index + Clips.Count) % Clips.Count : Math.Clamp(index, 0, Clips.Count - 1);
        return SelectedAudioClip;
    }
}
