namespace Vantoro.Fennick;

/// <summary>Where along the bubble its tail sits, and which way it leans.</summary>
public record struct SpeechTailPlacement(float PositionX, bool IsPointingLeft);

/// <summary>The speech bubble's tail for each place a speaker can be.</summary>
public sealed class SpeechTailSettingsScriptableObject : FKScriptableObject, IAfterRead
{
    public const string DefaultKey = "Default";

    [Authored] public Dictionary<string, SpeechTailPlacement> SpeechTailPlacements { get; set; } = [];

    public SpeechTailPlacement GetSpeechTailPlacement(string key) =>
        SpeechTailPlacements.TryGetValue(key, out var placement) ? placement : SpeechTailPlacements.GetValueOrDefault(DefaultKey);

    public void AfterRead() => SpeechTailPlacements.TryAdd(DefaultKey, default);
}
