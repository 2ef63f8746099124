namespace Vantoro.Engine.Audio;

/// <summary>
/// Keeps the mix under full scale by turning the whole of it down, smoothly, a moment before a peak arrives, and bringing
/// it back up slowly afterwards. Unlike bending each sample, this changes how loud a crowd is and not what it sounds like.
/// </summary>
internal sealed class Limiter
{
    /// <summary>A decibel under full scale, which leaves room for the device's own resampling.</summary>
    internal const float Ceiling = 0.89f;

    /// <summary>How many frames late the mix comes out: the ramp down to a peak's gain is one longer.</summary>
    internal const int DelayFrames = Window - 1;

    private const int Window = (int)(0.01f * IAudioSource.SampleRate);
    private const float ReleaseSeconds = 0.6f;

    private readonly float _release = 1 - MathF.Exp(-1 / (ReleaseSeconds * IAudioSource.SampleRate));

    // A frame waits in the delay line until the ramp down to the gain its peak wants, a window long, has come to its end.
    private readonly float[] _delayed = new float[2 * DelayFrames];
    private readonly float[] _heldMinimums = Enumerable.Repeat(1f, Window).ToArray();
    private readonly long[] _queueFrames = new long[Window];
    private readonly float[] _queueGains = new float[Window];
    private int _queueHead;
    private int _queueCount;
    private double _heldSum = Window;
    private long _frame;
    private float _gain = 1;

    public void Process(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var (left, right) = (interleavedStereo[i], interleavedStereo[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var smooth = Smoothed(HeldMinimum(peak > Ceiling ? Ceiling / peak : 1));
            _gain = smooth < _gain ? smooth : _gain + ((smooth - _gain) * _release);

            var slot = 2 * (int)(_frame % (DelayFrames));
            interleavedStereo[i] = Math.Clamp(_delayed[slot] * _gain, -1, 1);
            interleavedStereo[i + 1] = Math.Clamp(_delayed[slot + 1] * _gain, -1, 1);
            (_delayed[slot], _delayed[slot + 1]) = (left, right);
            _frame++;
        }
    }

    /// <summary>The smallest gain wanted by any frame of the last window, kept in a queue of rising gains.</summary>
    private float HeldMinimum(float wanted)
    {
        var frame = _frame;
        while (_queueCount > 0 && _queueGains[(_queueHead + _queueCount - 1) % Window] >= wanted)
            _queueCount--;
        var tail = (_queueHead + _queueCount) % Window;
        (_queueFrames[tail], _queueGains[tail]) = (frame, wanted);
        _queueCount++;
        if (frame - _queueFrames[_queueHead] >= Window)
            (_queueHead, _queueCount) = ((_queueHead + 1) % Window, _queueCount - 1);
        return _queueGains[_queueHead];
    }

    /// <summary>The held minimum averaged over the window, a ramp that reaches each peak's gain just as the peak leaves the line.</summary>
    private float Smoothed(float held)
    {
        var slot = (int)(_frame % Window);
        _heldSum += held - _heldMinimums[slot];
        _heldMinimums[slot] = held;
        return (float)(_heldSum / Window);
    }
}
