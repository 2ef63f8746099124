using System.Diagnostics;
using Vantoro.Engine.Audio;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>
/// A new game played at the pace of a player, with a device that pulls sound as a real one would: how long the first
/// instance of each effect and tune waited for its synthesis, from the boot through a walk to every open place and a day.
/// </summary>
internal static class SoundBench
{
    private const string TitleTune = "Menu";

    public static void Run()
    {
        using var game = new HeadlessGame(dataFolder: null, seed: 1) { CreateHost = folder => new PacedHost(folder) };
        var wanderer = new Wanderer(game, seed: 1);
        Prefetch.Start();
        wanderer.Continue();
        wanderer.BeginNewGame();
        wanderer.TourOpenPlaces();

        wanderer.PlayDay();
        var mixer = AudioMixer.Current;
        var heard = mixer.FirstStartDelays.Select(pair => (Sound: mixer.FindSound(pair.Key)!, Delay: pair.Value)).ToList();
        var tunes = heard.Where(IsTune).ToList();
        var effects = heard.Where(pair => pair.Sound.Bus.Name != "Fabric_Music").ToList();
        foreach (var (sound, delay) in heard.Where(pair => pair.Delay > 0).OrderByDescending(pair => pair.Delay).Take(8))
            Console.Error.WriteLine($"  {sound.Name} waited {delay:F0} ms");
        Console.Error.WriteLine($"  heard {effects.Count} effects and {tunes.Count} tunes");
        BenchVerb.Report("effect_first_latency_ms", effects.Select(pair => pair.Delay).DefaultIfEmpty().Max());
        BenchVerb.Report("tune_start_ms", tunes.Select(pair => pair.Delay).DefaultIfEmpty().Max());
        BenchVerb.Report("title_tune_start_ms", mixer.FirstStartDelays.GetValueOrDefault(TitleTune));
    }

    /// <summary>The title's tune is the first sound of all and begins while the game is still starting, in no room.</summary>
    private static bool IsTune((Sound Sound, double Delay) heard) => heard.Sound is { Bus.Name: "Fabric_Music", Name: not TitleTune };

    /// <summary>Runs the game no faster than real time, with a device that reads the mix in small chunks as it plays.</summary>
    private sealed class PacedHost(string dataFolder) : HeadlessHost(dataFolder)
    {
        private const int ChunkFrames = 512;
        private readonly Stopwatch _real = Stopwatch.StartNew();
        private TimeSpan _played;

        public override bool PlayAudio(IAudioSource source)
        {
            new Thread(() => Pull(source)) { IsBackground = true, Name = "Device" }.Start();
            return true;
        }

        public override void Advance(TimeSpan span)
        {
            base.Advance(span);

            // A long span is the player being away, which costs no real time.
            if (span < TimeSpan.FromSeconds(1))
                _played += span;
            if (_played - _real.Elapsed is { Ticks: > 0 } ahead)
                Thread.Sleep(ahead);
        }

        private static void Pull(IAudioSource source)
        {
            var chunk = new float[2 * ChunkFrames];
            var clock = Stopwatch.StartNew();
            for (long frames = 0; ; frames += ChunkFrames)
            {
                source.Read(chunk);
                if (TimeSpan.FromSeconds((double)frames / IAudioSource.SampleRate) - clock.Elapsed is { Ticks: > 0 } ahead)
                    Thread.Sleep(ahead);
            }
        }
    }
}
