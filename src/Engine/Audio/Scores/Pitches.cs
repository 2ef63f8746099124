using System.Globalization;

namespace Vantoro.Engine.Audio;

/// <summary>Reads the names of notes and chords as MIDI pitches.</summary>
internal static class Pitches
{
    private static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>A note such as C4 (middle C), F#5 or Bb2.</summary>
    public static int OfNote(string name) => Semitone(name, out var octave) switch
    {
        var semitone when int.TryParse(octave, CultureInfo.InvariantCulture, out var number) && number is >= 0 and <= 8 => semitone + (12 * (number + 1)),
        _ => throw new FormatException($"'{name}' is not a note from C0 to B8, as in C4 (middle C), F#5 or Bb2"),
    };

    /// <summary>A note of a chord such as Am7: 1 is the root nearest above a floor, and higher numbers climb its notes.</summary>
    public static int OfChord(string chord, int step, int floor)
    {
        var quality = "?";
        var root = floor + (((chord is [var letter, ..] && "ABCDEFG".Contains(letter) ? Semitone(chord, out quality) : 0) - (floor % 12) + 24) % 12);
        var intervals = Chords.GetValueOrDefault(quality)
            ?? throw new FormatException($"'{chord}' is not a chord, such as G, F#m, Am7 or Dsus4");
        var (octave, index) = Math.DivRem(step - 1, 3);

        // Steps always come in threes, so a pattern fits any chord; a fourth note stands in for the upper roots.
        return root + (octave > 0 && index == 0 && intervals.Length > 3 ? intervals[3] - 12 : intervals[index]) + (12 * octave);
    }

    private static int Semitone(string name, out string rest)
    {
        var natural = name is [var letter and not ' ', ..] ? "C D EF G A B".IndexOf(letter) : -1;
        if (natural < 0)
            throw new FormatException($"'{name}' is not a note");
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}
