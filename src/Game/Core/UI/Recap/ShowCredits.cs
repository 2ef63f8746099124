namespace Vantoro.Fennick;

/// <summary>Opens the end credits, and brings the room's music back after them.</summary>
public sealed class ShowCredits : Component
{
    private BasicPanel? _endCredits;

    public void Run()
    {
        if (!_endCredits.IsAlive())
        {
            _endCredits = Game.Find<BasicPanel>("EndCredits");
            _endCredits?.OnDisabledCallback.Add(SoundService.Instance.PlayMusicForCurrentPlace);
        }

        _endCredits?.Enable();
    }
}
