namespace Vantoro.Fennick;

/// <summary>A timed influence on the child's emotions, as those who weigh it see it. Times are in days.</summary>
public interface IBuff : IStorage, IProgress, ILabelled
{
    bool IsApplied { get; }
    bool IsActive { get; }
    float Duration { get; }
    bool IsPersistent { get; }
    bool HasExpired { get; }
    float TimeActive { get; }
    List<BuffInfluencer> Influences { get; }
    List<CharacterMode> DisabledIn { get; }
    string[] OnStartMacros { get; }
    string[] OnFinishMacros { get; }

    void Progress();
    void Enable();
    void Disable();
    void Start(bool isRestart);
    void Stop();
    bool HasInfluence(CharacterMode mode);
    BuffInfluencer? FindInfluence(CharacterMode mode);
    float GetTimeRemaining();
    string GetTimeRemainingString();
}
