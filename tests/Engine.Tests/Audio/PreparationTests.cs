/*
 * Checks which sounds are synthesised before they are played, and that these start without delay
 * while an unprepared long tune starts late. Synthesis goes on in the background in real time, so
 * the test polls through WaitUntil, and it takes the device's place by reading the mixer itself.
 */
using System.Diagnostics;
using Vantoro.Engine.Audio;

namespace Vantoro.Engine.Tests;

public sealed class PreparationTests : IDisposable
{
    private readonly World _world = new(new ListeningHost(), seed: 1);
    private readonly AudioMixer _mixer = AudioMixer.Current;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WhatIsPreparedOrShortIsHeardAtOnceAndALongTuneLeftOutWaits()
    {
        Assert.True(_mixer.IsHeard);
        _mixer.Prepare(["Menu", "Drips", "NoSuchSound"]);
        // Only the first two were asked for; the other three must become ready unasked, being
        // short.
        string[] ready = ["Menu", "Drips", "Shower", "NewDay", "Washer"];
        WaitUntil(() => ready.All(name => _mixer.FindSound(name)!.IsSynthesised));
        Assert.False(_mixer.FindSound("Sorrow")!.IsSynthesised);

        foreach (var name in ready.Append("Sorrow"))
            _mixer.Play(name);
        var buffer = new float[2048];
        // Reading and stepping go on together until Sorrow has started, since its delay is only
        // listed then.
        WaitUntil(() =>
        {
            _mixer.Read(buffer);
            _world.Step();
            return _mixer.FirstStartDelays.ContainsKey("Sorrow");
        });

        Assert.All(ready, name => Assert.Equal(0, _mixer.FirstStartDelays[name]));
        Assert.True(_mixer.FirstStartDelays["Sorrow"] > 0);
        Assert.Empty(_world.Errors);
    }

    private static void WaitUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 60, "synthesis never finished");
            Thread.Sleep(10);
        }
    }

    /// <summary>A host with a device that the test itself reads from.</summary>
    private sealed class ListeningHost : HeadlessHost
    {
        /// <summary>
        /// Accepts the source but pulls nothing from it, so the test's own reads are the only ones.
        /// </summary>
        public override bool PlayAudio(IAudioSource source) => true;
    }
}
