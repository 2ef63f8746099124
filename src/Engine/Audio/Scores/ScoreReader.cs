using System.Globalization;

namespace Vantoro.Engine.Audio;

/// <summary>Reads a sound as it is written (see docs/sound.md): a few layers of notes, or a tune of sections played by a band.</summary>
internal sealed partial class ScoreReader(DataNode sound, DataNode usual, Dictionary<string, Patch> patches, int seed = ScoreReader.StandardSeed)
{
    /// <summary>A patch and how it is played: <c>piano gain=0.5 pan=-0.3 shift=12</c>, and the words that follow.</summary>
    private sealed record Part(Patch Patch, Dictionary<string, string> Options, string[] Words, DataNode At)
    {
        public float this[string option, float fallback] => Options.TryGetValue(option, out var text) ? Bounded<PartOptions>(At, option, Number(text)) : fallback;
    }

    /// <summary>One word of a phrase, with its time in beats.</summary>
    private readonly record struct Step(float Start, float Beats, string Pitches, float Accent);

    /// <summary>The seed of the sound as the bank keeps it, the same every time.</summary>
    public const int StandardSeed = 7;

    private readonly List<Note> _notes = [];

    // Seeded, so that a sound read with the same seed is the same every time, and takes nothing from the game's chance.
    private readonly Random _chance = new(seed);
    private bool _scatters;
    private float _secondsPerBeat = 1;

    /// <summary>The line being read, at which a fault in it is said.</summary>
    private DataNode? _reading;

    public Score Read()
    {
        try
        {
            var loopLength = sound["form"] is { } form ? ReadTune(form) : ReadLayers(sound["play"] ?? sound, Setting("loop", 0));
            return new Score(_notes, loopLength, Setting("level", -20), Setting("room", 0), _scatters);
        }
        catch (FormatException fault)
        {
            (_reading ?? sound).Report(fault.Message);
            return Score.Unread;
        }
    }

    private float ReadLayers(DataNode layers, float loopLength)
    {
        foreach (var part in layers.AsList.SelectMany(line => (line.Text ?? "").Split(';'), (line, text) => ReadPart(text, line)))
        {
            _reading = part.At;
            var phrase = Steps(part.Words, 0.25f, out var phraseLength);
            for (var i = 0; i < part["times", 1] && !part.Options.ContainsKey("scatter"); i++)
                Add(part, phrase, i * phraseLength, Pitches.OfNote);
            Scatter(part, phrase, part["over", loopLength]);
        }

        return loopLength;
    }

    /// <summary>Plays a phrase at chance moments, never quite the same twice: birds, drips, crumbs.</summary>
    private void Scatter(Part part, List<Step> phrase, float seconds)
    {
        var count = (int)part["scatter", 0];
        _scatters |= count > 0;
        for (var i = 0; i < count; i++)
        {
            var first = _notes.Count;
            Add(part, phrase, (i + _chance.NextSingle()) * seconds / count, Pitches.OfNote);
            var (detune, gain, pan) = (Spread(part["vary", 2]), 0.7f + Spread(0.3f), Spread(0.7f));
            for (var n = first; n < _notes.Count; n++)
            {
                var note = _notes[n];
                _notes[n] = note with { Pitch = note.Pitch + detune, EndPitch = note.EndPitch + detune, Gain = note.Gain * gain, Pan = pan };
            }
        }
    }

    private void Add(Part part, IEnumerable<Step> phrase, float startBeat, Func<string, int> pitchOf)
    {
        var (gain, pan, shift, strum) = (part["gain", 1], part["pan", 0], part["shift", 0] + Setting("shift", 0), part["strum", 0]);
        foreach (var step in phrase.Where(step => step.Pitches != "r"))
        {
            var start = (startBeat + step.Start) * _secondsPerBeat;
            foreach (var glide in step.Pitches.Split('+').Select(name => name.Split('>')))
            {
                _notes.Add(new(part.Patch, start, step.Beats * _secondsPerBeat, pitchOf(glide[0]) + shift, pitchOf(glide[^1]) + shift,
                    gain * step.Accent * (1 + Spread(0.08f)), pan));
                start += strum;
            }
        }
    }

    /// <summary>Reads words such as <c>C5:1.5</c>; a length holds until the next one, and <c>@0.5</c> plays one word softer.</summary>
    private static List<Step> Steps(IEnumerable<string> words, float beats, out float length, float barLength = 0)
    {
        List<Step> steps = [];
        var bars = 0;
        length = 0;
        foreach (var word in words)
        {
            if (word == "|")
            {
                if (MathF.Abs(length - (++bars * barLength)) > 0.02f)
                    throw new FormatException($"bar {bars} of '{string.Join(' ', words.Take(6))}…' does not have {barLength} beats");
                continue;
            }

            var accented = word.Split('@');
            var timed = accented[0].Split(':');
            beats = timed.Length > 1 ? Number(timed[1]) : beats;
            // A length of none or less would put the notes after it over or before this one.
            if (beats <= 0)
                throw new FormatException($"'{word}' lasts {beats.ToString(CultureInfo.InvariantCulture)}; a length is more than 0, as in {timed[0]}:.25");
            steps.Add(new(length, beats, timed[0], accented.Length > 1 ? Number(accented[1]) : 1));
            length += beats;
        }

        return steps;
    }

    private Part ReadPart(string text, DataNode at)
    {
        _reading = at;
        var words = Words(text);
        if (words is not [var name, .. var rest] || !patches.TryGetValue(name, out var patch))
            throw new FormatException($"'{text}' does not begin with a patch");
        var options = rest.Select(word => word.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        // An option the mixer does not know is passed over as the sound plays, and named when checking.
        foreach (var unknown in options.Keys.Where(key => DataMember.Find(typeof(PartOptions), key) is null).Where(_ => DataReader.Checking))
            at.Report($"'{unknown}' is no option of a part; the options are {string.Join(", ", DataMember.Of(typeof(PartOptions)).Select(member => char.ToLowerInvariant(member.Name[0]) + member.Name[1..]))}");
        return new(patch, options, [.. rest.Where(word => !word.Contains('='))], at);
    }

    private float Setting(string key, float fallback) =>
        (sound[key] ?? usual[key]) is { Text: { } text } node ? Bounded<SoundSettings>(node, key, Number(text)) : fallback;

    /// <summary>The number held to the bounds that the settings declare for the key.</summary>
    private static float Bounded<TSettings>(DataNode at, string key, float number) =>
        DataMember.Find(typeof(TSettings), key)?.Bounds is { } bounds ? (float)DataReader.Hold(at, key, bounds, number) : number;

    private float Spread(float reach) => ((_chance.NextSingle() * 2) - 1) * reach;

    private static string[] Words(string? text) => (text ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number
        : throw new FormatException($"'{text}' is not a number, such as 1 or 0.5");
}
