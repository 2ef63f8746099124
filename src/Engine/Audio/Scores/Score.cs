namespace Vantoro.Engine.Audio;

/// <summary>A note: seconds, MIDI pitches (it glides from one to the other), and a pan from -1 to 1.</summary>
internal readonly record struct Note(Patch Patch, float Start, float Held, float Pitch, float EndPitch, float Gain, float Pan)
{
    public float Length => Patch.LengthOf(Held);
}

/// <summary>
/// The notes of a sound, how loud it is to be (in dB below full scale), and how much of the room is heard. A score that
/// scatters some of its notes at chance moments varies: read with another seed, it lands them elsewhere.
/// </summary>
internal sealed record Score(IReadOnlyList<Note> Notes, float LoopLength, float Level, float Room, bool Varies = false)
{
    private const float EchoSeconds = 0.9f;

    /// <summary>A score that could not be read, which has been said at its line; it plays nothing.</summary>
    public static Score Unread { get; } = new([], 0, 0, 0);

    public bool Loops => LoopLength > 0;
    public float Length => Loops ? LoopLength : RingsUntil;

    /// <summary>When the last note and its echo have died away.</summary>
    public float RingsUntil { get; } = Notes.Select(note => note.Start + note.Length).DefaultIfEmpty().Max() + (Room > 0 ? EchoSeconds : 0);
}
