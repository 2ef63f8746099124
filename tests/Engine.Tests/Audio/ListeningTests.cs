/*
 * Holds the measurements in Heard.All against limits for brightness, delay and loudness. The world
 * is made before each test body, which gives the first reading of that list the mixer it needs.
 * Offenders are gathered before asserting, so one failure names them all with their figures.
 */
namespace Vantoro.Engine.Tests;

/// <summary>What a listener would notice in the rendered sounds, beyond their being clean.</summary>
public sealed class ListeningTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void NothingHissesOrSizzlesAboveTheSoftPalette()
    {
        var bright = Heard.All.Where(sound => sound.ShareAbove12K > -45).ToList();
        Assert.True(bright.Count == 0, "too bright above 12 kHz: " + string.Join(", ", bright.Select(sound => $"{sound.Name} {sound.ShareAbove12K:F0} dB")));
    }

    [Fact]
    public void EveryEffectBeginsAtOnceAndIsHeardOverTheMusic()
    {
        // The quietest tune is the yardstick. If its loudest stretch is at -20 dB, an effect at
        // -33 still passes and one at -34 is reported as lost.
        var music = Heard.All.Where(sound => sound.Bus == "Fabric_Music").Min(sound => sound.LoudestStretch);
        var effects = Heard.All.Where(sound => sound is { Loops: false, Bus: not "Fabric_Music" }).ToList();

        var late = effects.Where(sound => sound.LeadMilliseconds > 30).ToList();
        Assert.True(late.Count == 0, "begins late: " + string.Join(", ", late.Select(sound => $"{sound.Name} {sound.LeadMilliseconds:F0} ms")));

        var faint = effects.Where(sound => music - sound.LoudestStretch > 13).ToList();
        Assert.True(faint.Count == 0, "lost under the music: " + string.Join(", ", faint.Select(sound => $"{sound.Name} {music - sound.LoudestStretch:F0} LU")));
    }
}
