using System.Diagnostics;

namespace Vantoro.Engine.Audio;

/// <summary>One playing instance of a sound. The game's clock says whether it is active; the device's says where it has got to.</summary>
internal sealed class Voice
{
    private readonly Sound _sound;
    private readonly float _pan;
    private readonly double _naturalEnd;
    private double _stopsAt = double.PositiveInfinity;
    private Task<short[]>? _samples;
    private int _position;
    private float _gain;
    private float _targetGain = 1;
    private float _gainStep;
    private float _busVolume;

    // Measured on the device's thread: how long the first sample waited for synthesis.
    private readonly long _created = Stopwatch.GetTimestamp();
    private bool _waited;
    private long _startDelayTicks = -1;

    // A loop that varies plays lap after lap, each drawn from its own seed, while the echoes of the lap before die away.
    private readonly int _seed;
    private int _lap;
    private Task<short[]>? _nextLap;
    private short[]? _tail;
    private int _tailPosition;

    /// <param name="laps">Draws the laps of a loop that varies, on the game thread.</param>
    public Voice(Sound sound, float pan, Random laps)
    {
        (_sound, _pan, _busVolume) = (sound, pan, sound.Bus.Volume);
        _naturalEnd = sound.Loops ? double.PositiveInfinity : Time.RealElapsed + sound.Length;
        _gain = sound.Loops ? 0 : 1;

        // Each visit begins somewhere else in the first lap.
        if (sound.Varies)
            (_seed, _position) = (laps.Next(1, int.MaxValue), 2 * laps.Next(0, sound.LapLength / 2));
    }

    public Sound Sound => _sound;
    public double StartedAt { get; } = Time.RealElapsed;
    public bool IsActive => !EndedBefore(Time.RealElapsed);

    /// <summary>How long the device waited for the first sample, in milliseconds; null until it is heard.</summary>
    public double? StartDelay => Volatile.Read(ref _startDelayTicks) is >= 0 and var ticks ? ticks * 1000.0 / Stopwatch.Frequency : null;

    /// <summary>Whether the mixer has noted <see cref="StartDelay"/> already.</summary>
    public bool DelayNoted { get; set; }

    public bool EndedBefore(double time) => Math.Min(_naturalEnd, _stopsAt) <= time;

    public void FadeIn(float seconds) => Fade(1, seconds, double.PositiveInfinity);

    public void FadeOut(float seconds) => Fade(0, seconds, Math.Min(_stopsAt, Time.RealElapsed + seconds));

    /// <summary>Ends the instance now, though the device still has a moment to bring it to silence.</summary>
    public void Stop(float seconds) => Fade(0, seconds, Time.RealElapsed);

    public void MixInto(Span<float> output)
    {
        if (_gain == 0 && _targetGain == 0)
            return;
        if ((_samples ??= _sound.SamplesAsync()) is not { IsCompletedSuccessfully: true, Result: var samples })
        {
            _waited = true;
            return;
        }

        if (_startDelayTicks < 0)
            Volatile.Write(ref _startDelayTicks, _waited ? Stopwatch.GetTimestamp() - _created : 0);
        if (_sound.Varies)
            _nextLap ??= _sound.LapAsync(HashCode.Combine(_seed, _lap + 1));
        var (left, right) = (MathF.Min(1, 1 - _pan), MathF.Min(1, 1 + _pan));
        var lapEnd = _sound.Varies ? _sound.LapLength : samples.Length;
        for (var i = 0; i + 1 < output.Length && _position < samples.Length; i += 2)
        {
            _gain = Maths.MoveTowards(_gain, _targetGain, _gainStep);

            // A volume slider would crackle if it were followed in jumps.
            _busVolume = Maths.MoveTowards(_busVolume, _sound.Bus.Volume, 0.001f);
            var (heardLeft, heardRight) = (Sound.Sample(samples[_position++]), Sound.Sample(samples[_position++]));
            if (_tail is { } tail)
            {
                (heardLeft, heardRight) = (heardLeft + Sound.Sample(tail[_tailPosition++]), heardRight + Sound.Sample(tail[_tailPosition++]));
                if (_tailPosition >= tail.Length)
                    _tail = null;
            }

            output[i] += heardLeft * _gain * _busVolume * left;
            output[i + 1] += heardRight * _gain * _busVolume * right;
            if (_sound.Loops && _position == lapEnd)
                samples = NextLap(samples);
        }
    }

    /// <summary>Goes on to the next lap, or plays this one again while the next is still being synthesised.</summary>
    private short[] NextLap(short[] samples)
    {
        _position = 0;
        if (!_sound.Varies)
            return samples;
        (_tail, _tailPosition) = (samples.Length > _sound.LapLength ? samples : null, _sound.LapLength);
        if (_nextLap is not { IsCompletedSuccessfully: true })
            return samples;
        (_samples, _nextLap) = (_nextLap, null);
        _lap++;
        return _samples.Result;
    }

    private void Fade(float gain, float seconds, double stopsAt) =>
        (_targetGain, _gainStep, _stopsAt) = (gain, 1 / (seconds * IAudioSource.SampleRate), stopsAt);
}
