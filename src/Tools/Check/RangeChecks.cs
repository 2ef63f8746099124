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
    /// the place silent. Said where the loop is decided: the sound's own, else its file's in the bank; where more than one sound
    /// of a file lacks a loop of its own and the file gives none, once at the file's line in the bank.
    /// </summary>
    private static void CheckHeldSoundsLoop()
    {
        var mixer = AudioMixer.Current;
        var written = Written();
        var said = new HashSet<DataNode>();
        var silent = new List<(string Name, string Sound, DataNode At, DataNode Usual, string File)>();
        foreach (var (name, sound) in new FabricAudioController().Mapping.Where(row => HeldOn.Any(row.Key.StartsWith)).OrderBy(row => row.Key, StringComparer.Ordinal))
        {
            if (mixer.FindSound(sound) is not { Loops: false, Unread: false } || !written.TryGetValue(sound, out var at))
                continue;
            var loop = at.Sound["loop"] ?? at.Usual["loop"];
            if (loop is null)
            {
                silent.Add((name, sound, at.Sound, at.Usual, at.File));
                continue;
            }

            if (said.Add(loop))
                loop.Report($"'{sound}' plays '{name}', which the game holds on while the player stays, but it has a loop of {loop.Text}: " + Mend);
        }

        foreach (var file in silent.GroupBy(unlooped => unlooped.Usual))
        {
            if (file.Select(unlooped => unlooped.Sound).Distinct().Count() > 1)
            {
                file.Key.Report($"the sounds of '{file.First().File}' have no loop, here or their own, and the game holds on {string.Join(", ", file.Select(unlooped => $"'{unlooped.Sound}'").Distinct())} "
                    + "while the player stays: each plays through once and the place falls silent; give them a loop of at least 1 second");
                continue;
            }

            foreach (var (name, sound, at, _, _) in file.Where(unlooped => said.Add(unlooped.At)))
                at.Report($"'{sound}' plays '{name}', which the game holds on while the player stays, but it has no loop: " + Mend);
        }
    }

    private const string Mend = "it plays through once and the place falls silent; give it a loop of at least 1 second";

    /// <summary>Where each sound is written, with its file's settings in the bank.</summary>
    private static Dictionary<string, (DataNode Sound, DataNode Usual, string File)> Written()
    {
        var written = new Dictionary<string, (DataNode, DataNode, string)>();
        if (Content.Find("Audio/Bank.yaml") is not { } bank)
            return written;
        foreach (var (file, usual) in DataNode.Load(bank)?.Entries ?? [])
        {
            foreach (var (name, sound) in (Content.Find($"Audio/{file}.yaml") is { } path ? DataNode.Load(path)?.Entries : null) ?? [])
                written.TryAdd(name, (sound, usual, file));
        }

        return written;
    }
}
