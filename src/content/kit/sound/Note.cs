namespace DariVor.Content.Kit;

/// <summary>The one pentatonic scale of the game: whatever rings together is in tune. Adding 1 steps up the scale.</summary>
public enum Note
{
    C3,
    D3,
    E3,
    G3,
    A3,
    C4,
    D4,
    E4,
    G4,
    A4,
    C5,
    D5,
    E5,
    G5,
    A5,
    C6,
    D6,
    E6,
    G6,
    A6,
    C7,
    D7,
    E7,
    G7,
    A7,
}

public static class NoteExtensions
{
    private const float LowestHertz = 130.813f;

    private static ReadOnlySpan<int> Semitones => [0, 2, 4, 7, 9];

    extension(Note note)
    {
        public float Hertz
        {
            get
            {
                var (octave, degree) = Math.DivRem((int)note, Semitones.Length);
                return LowestHertz * MathF.Pow(2, octave + Semitones[degree] / 12f);
            }
        }
    }
}
