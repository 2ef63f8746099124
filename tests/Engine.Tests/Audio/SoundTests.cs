using System.Collections.Concurrent;
using Vantoro.Engine.Audio;

namespace Vantoro.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void NoSoundClipsClicksOrIsSilentAndTheTunesMatchInLoudness()
    {
        var mixer = AudioMixer.Current;
        var sounds = mixer.EventNames.Select(name => mixer.FindSound(name)!).Where(sound => sound.Length > 0).ToList();
        Assert.Empty(_world.Errors);

        var tuneLevels = new ConcurrentBag<double>();
        Parallel.ForEach(sounds, new() { MaxDegreeOfParallelism = 4 }, sound =>
        {
            var samples = sound.Render();
            Assert.True(samples.Max(MathF.Abs) is > 0.02f and < 0.9f, $"{sound.Name} is silent or clips");
            Assert.True(sound.Loops ? SeamIsSmooth(samples) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 1e-3f, $"{sound.Name} clicks");
            if (sound.Bus.Name != "Fabric_Music")
                return;
            Assert.True(sound is { Loops: true, Length: >= 60 }, $"{sound.Name} repeats too soon");
            tuneLevels.Add(10 * Math.Log10(samples.Average(sample => sample * sample)));
        });
        Assert.InRange(tuneLevels.Max() - tuneLevels.Min(), 0, 3);
    }

    [Theory]
    [InlineData("Pluck", "A2", 110)]
    [InlineData("Pluck", "F#5", 739.99)]
    [InlineData("Partials", "Bb4", 466.16)]
    public void NotesAreInTune(string kind, string note, double hertz)
    {
        var left = Synthesiser.Render(Read($"tone {note}:1", Enum.Parse<PatchKind>(kind))).Where((_, i) => i % 2 == 0).ToArray();
        double Strength(int cents) => left.Select((sample, i) => Complex.FromPolarCoordinates(sample,
            Math.Tau * hertz * Math.Pow(2, cents / 1200.0) * i / IAudioSource.SampleRate)).Aggregate(Complex.Add).Magnitude;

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

        Assert.Equal([57f, 60, 64, 69, 53, 57, 62, 65, 76, 72], score.Notes.Select(note => note.Pitch));
        Assert.Equal((8f, 6f), (score.Length, score.Notes[^1].Start));
    }

    [Theory]
    [InlineData("kazoo C4")]
    [InlineData("tone H4")]
    [InlineData("{ band: { tune: tone }, sections: { A: { chords: C G, melody: 'C5:3 | D5:5 |' } }, form: [A tune] }")]
    public void AFaultyScoreIsReportedAndSilent(string text)
    {
        Assert.Empty(Synthesiser.Render(Read(text)));
        Assert.Single(_world.Errors);
    }

    private static Score Read(string yaml, PatchKind kind = PatchKind.Partials) =>
        new ScoreReader(DataNode.Parse(yaml, "sound")!, DataNode.Parse("{}", "bank")!, new() { ["tone"] = new() { Kind = kind } }).Read();

    /// <summary>The step across the seam is no greater than the steps on either side of it.</summary>
    private static bool SeamIsSmooth(float[] samples)
    {
        float[] around = [.. samples[^400..], .. samples[..400]];
        var steps = around.Zip(around.Skip(2), (from, to) => MathF.Abs(to - from)).ToArray();
        return steps[398..400].Max() <= MathF.Max(steps[..398].Max(), steps[400..].Max());
    }
}
