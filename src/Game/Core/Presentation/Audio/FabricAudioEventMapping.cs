/*
 * Pairs a game-side name with a mixer sound, and can derive the name from the sound through Update
 * and NameFor. It is a mutable struct, so a row read from a list is a copy and must be written
 * back after a change.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>One row of the audio event table.</summary>
[JsonObject(MemberSerialization.OptIn)]
public record struct FabricAudioEventMapping : IAudioEventMapping
{
    public FabricAudioEventMapping(string name, string audioEvent) => (Name, AudioEvent) = (name, audioEvent);

    [JsonProperty] public string Name { get; set; }
    [JsonProperty, FabricAudioEvent] public string AudioEvent { get; private set; }

    public void DeepCopy(IAudioEventMapping mapping) => (Name, AudioEvent) = (mapping.Name, mapping.AudioEvent);

    public void Clear() => AudioEvent = "";

    public void Update(string defaultName) => (Name, AudioEvent) = (NameFor(defaultName), defaultName);

    /// <summary>
    /// Both strings can be null, since a default struct never runs the constructor.
    /// </summary>
    public override readonly int GetHashCode() => (Name?.GetHashCode() ?? 0) ^ (AudioEvent?.GetHashCode() ?? 0);

    private static string NameFor(string sound)
    {
        bool Starts(string text) => sound.StartsWith(text, StringComparison.Ordinal);
        bool Ends(string text) => sound.EndsWith(text, StringComparison.Ordinal);
        string Under(string kind) => $"{kind}/{sound[..sound.IndexOf(kind, StringComparison.Ordinal)]}";

        // The first match wins, so "Music/" must precede "Music", or "Music/Work" would become
        // "Music//Work". "MusicWork" and "WorkMusic" both give "Music/Work", "DoorSFX" gives
        // "SFX/Door", and a plain "Door" falls through to "SFX/Door".
        return sound switch
        {
            _ when Starts("Music/") => sound,
            _ when Starts("Music") => "Music/" + sound["Music".Length..],
            _ when Ends("Music") => Under("Music"),
            _ when Starts("Ambience/") => sound,
            _ when Ends("Ambience") => Under("Ambience"),
            _ when Starts("SFX/") => sound,
            _ when Ends("SFX") => Under("SFX"),
            _ => "SFX/" + sound,
        };
    }
}
