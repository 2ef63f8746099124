namespace Vantoro.Fennick;

/// <summary>Ties a game-side event name to the sound that the mixer plays for it.</summary>
public interface IAudioEventMapping : INamed
{
    string AudioEvent { get; }

    void DeepCopy(IAudioEventMapping mapping);

    /// <summary>Derives both names from the name of a sound of the mixer.</summary>
    void Update(string defaultName);
}
