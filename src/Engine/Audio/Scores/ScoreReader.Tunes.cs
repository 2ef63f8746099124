namespace Vantoro.Engine.Audio;

internal sealed partial class ScoreReader
{
    /// <summary>Each entry of the form names a section and the players of the band who take part: <c>A box piano bass</c>.</summary>
    private float ReadTune(DataNode form)
    {
        _secondsPerBeat = 60 / Setting("tempo", 90);
        var barLength = Setting("meter", 4);
        var beat = 0f;
        foreach (var written in form.AsList)
        {
            // What the entry names is said at the entry, in the form, and not at the section read before it.
            _reading = written;
            var entry = Words(written.Text);
            var section = sound["sections"]?[entry[0]] ?? throw new FormatException($"there is no section '{entry[0]}'");
            _reading = section["chords"] ?? section;
            var bars = Words(section["chords"]?.Text);
            foreach (var player in entry.Skip(1))
            {
                _reading = written;
                var played = sound["band"]?[player] ?? throw new FormatException($"the band has no '{player}'");
                var part = ReadPart(played.Text ?? "", played);
                if (part.Words.Length > 0)
                {
                    _reading = section["chords"] ?? section;
                    Accompany(part, bars, beat, barLength);
                }
                else
                    Sing(part, section, beat, bars.Length, barLength);
            }

            beat += bars.Length * barLength;
        }

        return beat * _secondsPerBeat;
    }

    private void Sing(Part part, DataNode section, float startBeat, int bars, float barLength)
    {
        var line = part.Options.GetValueOrDefault("line", "melody");
        _reading = section[line] ?? section;
        var steps = Steps(Words(section[line]?.Text), 1, out var length, barLength);
        if (MathF.Abs(length - (bars * barLength)) > 0.02f)
            throw new FormatException($"the {line} has {length} beats for {bars} bars of chords");

        // Leaning on the first beat of each bar keeps a melody from sounding typed.
        var phrased = steps.Select(step => step.Start % barLength == 0 ? step : step with { Accent = step.Accent * 0.85f });
        Add(part, phrased, startBeat, Pitches.OfNote);
    }

    /// <summary>Repeats a pattern of chord steps in every bar. A bar such as <c>F,G</c> is shared between its chords.</summary>
    private void Accompany(Part part, string[] bars, float startBeat, float barLength)
    {
        var pattern = Steps(part.Words, 1, out _);
        var floor = Pitches.OfNote(part.Options.GetValueOrDefault("from", "F3"));
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chords = bars[bar].Split(',');
            foreach (var step in pattern)
            {
                var chord = chords[Math.Min((int)(step.Start / barLength * chords.Length), chords.Length - 1)];
                Add(part, [step], startBeat + (bar * barLength),
                    name => char.IsDigit(name[0]) ? Pitches.OfChord(chord, (int)Number(name), floor) : Pitches.OfNote(name));
            }
        }
    }
}
