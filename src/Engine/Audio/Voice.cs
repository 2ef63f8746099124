namespace Vantoro.Engine.Audio;

/// <summary>One playing instance of a sound. The game's clock says whether it is active; the device's says where it has got to.</summary>
internal sealed class Voice(Sound sound, float pan)
{
    private readonly double _naturalEnd = sound.Loops ? double.PositiveInfinity : Time.RealElapsed + sound.Length;
    private double _stopsAt = double.PositiveInfinity;
    private Task<float[]>? _samples;
    private int _position;
    private float _gain = sound.Loops ? 0 : 1;
    private float _targetGain = 1;
    private float _gainStep;
    private float _busVolume = sound.Bus.Volume;

    public Sound Sound => sound;
    public double StartedAt { get; } = Time.RealElapsed;
    public bool IsActive => !EndedBefore(Time.RealElapsed);

    public bool EndedBefore(double time) => Math.Min(_naturalEnd, _stopsAt) <= time;

    public void FadeIn(float seconds) => Fade(1, seconds, double.PositiveInfinity);

    public void FadeOut(float seconds) => Fade(0, seconds, Math.Min(_stopsAt, Time.RealElapsed + seconds));

    /// <summary>Ends the instance now, though the device still has a moment to bring it to silence.</summary>
    public void Stop(float seconds) => Fade(0, seconds, Time.RealElapsed);

    public void MixInto(Span<float> output)
    {
        if (_gain == 0 && _targetGain == 0)
            return;
        if ((_samples ??= sound.SamplesAsync()) is not { IsCompletedSuccessfully: true, Result: var samples })
            return;
        var (left, right) = (MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
        for (var i = 0; i + 1 < output.Length && _position < samples.Length; i += 2)
        {
            _gain = Maths.MoveTowards(_gain, _targetGain, _gainStep);

            // A volume slider would crackle if it were followed in jumps.
            _busVolume = Maths.MoveTowards(_busVolume, sound.Bus.Volume, 0.001f);
            output[i] += samples[_position++] * _gain * _busVolume * left;
            output[i + 1] += samples[_position++] * _gain * _busVolume * right;
            if (sound.Loops && _position == samples.Length)
                _position = 0;
        }
    }

    private void Fade(float gain, float seconds, double stopsAt) =>
        (_targetGain, _gainStep, _stopsAt) = (gain, 1 / (seconds * IAudioSource.SampleRate), stopsAt);
}
