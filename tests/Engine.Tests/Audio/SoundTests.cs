/*
 * Checks the sound bank as a whole through Heard.All, and the score reader and synthesiser through
 * small scores written in the tests. Read turns such a text into a Score, and Synthesiser.Render
 * turns that into interleaved stereo samples. Faults in a score show up in the world's error list,
 * so a world must exist even where a test does not touch it.
 */
using Vantoro.Engine.Audio;

namespace Vantoro.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void NoSoundClipsClicksOrIsSilentAndTheTunesMatchInLoudness()
    {
        var sounds = Heard.All;
        Assert.Empty(_world.Errors);
        Assert.All(sounds, sound => Assert.True(sound.Peak is > 0.02f and < 0.9f, $"{sound.Name} is silent or clips"));
        Assert.All(sounds, sound => Assert.False(sound.Clicks, $"{sound.Name} clicks"));

        var tunes = sounds.Where(sound => sound.Bus == "Fabric_Music").ToList();
        Assert.All(tunes, tune => Assert.True(tune is { Loops: true, Length: >= 60 }, $"{tune.Name} repeats too soon"));
        // The mean powers are in dB, so the loudest tune may exceed the quietest by no more than 3
        // dB.
        Assert.InRange(tunes.Max(tune => tune.MeanPower) - tunes.Min(tune => tune.MeanPower), 0, 3);
    }

    [Theory]
    [InlineData("Pluck", "A2", 110)]
    [InlineData("Pluck", "F#5", 739.99)]
    [InlineData("Partials", "Bb4", 466.16)]
    public void NotesAreInTune(string kind, string note, double hertz)
    {
        var left = Synthesiser.Render(Read($"tone {note}:1", Enum.Parse<PatchKind>(kind))).Where((_, i) => i % 2 == 0).ToArray();
        // Sums the samples against a pure wave tuned so many cents from the wanted pitch; the sum
        // is largest where the wave matches the note.
        double Strength(int cents) => left.Select((sample, i) => Complex.FromPolarCoordinates(sample,
            Math.Tau * hertz * Math.Pow(2, cents / 1200.0) * i / IAudioSource.SampleRate)).Aggregate(Complex.Add).Magnitude;

        // Tries -60 to 60 cents in steps of 3, so the best match may be one step off at most.
        Assert.InRange(Enumerable.Range(-20, 41).Select(step => step * 3).MaxBy(Strength), -3, 3);
    }

    [Fact]
    public void ABandFollowsTheChords()
    {
        var score = Read("""
            tempo: 120
            band: { tune: tone, low: "tone from=C3 1 2 3 4" }
            sections: { A: { chords: "Am F,G7", melody: "E5:3 r:1 | C5:4 |" } }
            form: [A low, A tune]
            """);

        // The low part plays one chord tone a beat: 1 to 4 of Am, then 1 and 2 of F and 3 and 4 of
        // G7, which share a bar. The melody's E5 and C5 follow from the second section.
        Assert.Equal([57f, 60, 64, 69, 53, 57, 62, 65, 76, 72], score.Notes.Select(note => note.Pitch));
        // At tempo 120 a bar of four beats lasts 2 s, so two sections of two bars make 8 s, and
        // C5, opening the fourth bar, starts at 6 s.
        Assert.Equal((8f, 6f), (score.Length, score.Notes[^1].Start));
    }

    [Theory]
    [InlineData("kazoo C4")]
    [InlineData("tone H4")]
    [InlineData("{ band: { tune: tone }, sections: { A: { chords: C G, melody: 'C5:3 | D5:5 |' } }, form: [A tune] }")]
    public void AFaultyScoreIsReportedAndSilent(string text)
    {
        // An unknown patch, an unknown note, and bars of 3 and 5 beats, whose total is right
        // though neither bar is.
        Assert.Empty(Synthesiser.Render(Read(text)));
        Assert.Single(_world.Errors);
    }

    private static Score Read(string yaml, PatchKind kind = PatchKind.Partials) =>
        new ScoreReader(DataNode.Parse(yaml, "sound")!, DataNode.Parse("{}", "bank")!, new() { ["tone"] = new() { Kind = kind } }).Read();
}
