namespace Vantoro.Fennick;

/// <summary>The ball's sounds, for the animations of a thrown ball to play at their moments.</summary>
public sealed class BallAudio : ManagedBehaviour
{
    [Authored] private string _audioBallThrow = "";
    [Authored] private string _audioBallBounce = "";
    [Authored] private string _audioBallCatch = "";

    public void AudioBallThrow() => Sfx.Play(_audioBallThrow);

    public void AudioBallBounce() => Sfx.Play(_audioBallBounce);

    public void AudioBallCatch() => Sfx.Play(_audioBallCatch);
}
