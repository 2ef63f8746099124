namespace Vantoro.Engine;

/// <summary>What a <see cref="World"/> runs on: the window, or a stand-in for tests and tools.</summary>
public interface IHost
{
    bool IsHeadless { get; }

    TimeProvider Time { get; }

    string DataFolder { get; }

    string Clipboard { get; set; }

    void OpenLink(string url);

    void SetWindowSize(int width, int height);

    /// <summary>Starts pulling sound from the source, on another thread. False, and nothing done, without a sound device.</summary>
    bool PlayAudio(IAudioSource source);

    /// <summary>Shows the frame, if this host shows frames.</summary>
    void Present();
}

/// <summary>A stream of stereo sound at <see cref="SampleRate"/>.</summary>
public interface IAudioSource
{
    const int SampleRate = 44100;

    /// <summary>Overwrites the whole buffer.</summary>
    void Read(Span<float> interleavedStereo);
}
