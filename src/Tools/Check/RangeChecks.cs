using Vantoro.Engine.Audio;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Values that each stand within their declared range, yet together leave the game with one it cannot use.</summary>
internal static class RangeChecks
{
    /// <summary>Events the game holds on while the player stays: a place's ambience, the weather outside, a tune.</summary>
    private static readonly string[] HeldOn = ["Ambience/", "SFX/TRVK_Atmos_", "Music/"];

    public static void Run() => CheckHeldSoundsLoop();

    /// <summary>
    /// A sound the game holds on plays until it is stopped only while it loops; one of no loop plays through once and leaves
    /// the place silent. Said where the loop is decided: the sound's own, else its file's in the bank.
    /// </summary>
    private static void CheckHeldSoundsLoop()
    {
        var mixer = AudioMixer.Current;
        var written = Written();
        var said = new HashSet<DataNode>();
        foreach (var (name, sound) in new FabricAudioController().Mapping.Where(row => HeldOn.Any(row.Key.StartsWith)).OrderBy(row => row.Key, StringComparer.Ordinal))
        {
            if (mixer.FindSound(sound) is not { Loops: false, Unread: false } || !written.TryGetValue(sound, out var at))
                continue;
            var loop = at.Sound["loop"] ?? at.Usual["loop"];
            if (!said.Add(loop ?? at.Sound))
                continue;
            (loop ?? at.Sound).Report($"'{sound}' plays '{name}', which the game holds on while the player stays, but it has {(loop is null ? "no loop" : $"a loop of {loop.Text}")}: "
                + "it plays through once and the place falls silent; give it a loop of at least 1 second");
        }
    }

    /// <summary>Where each sound is written, with its file's settings in the bank.</summary>
    private static Dictionary<string, (DataNode Sound, DataNode Usual)> Written()
    {
        var written = new Dictionary<string, (DataNode, DataNode)>();
        if (Content.Find("Audio/Bank.yaml") is not { } bank)
            return written;
        foreach (var (file, usual) in DataNode.Load(bank)?.Entries ?? [])
        {
            foreach (var (name, sound) in (Content.Find($"Audio/{file}.yaml") is { } path ? DataNode.Load(path)?.Entries : null) ?? [])
                written.TryAdd(name, (sound, usual));
        }

        return written;
    }
}
