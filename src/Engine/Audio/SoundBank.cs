namespace Vantoro.Engine.Audio;

/// <summary>Every sound of the Audio folder. Its Bank file lists the files of sounds, each with its bus and usual settings.</summary>
internal sealed class SoundBank
{
    public List<AudioBus> Buses { get; } = [];
    public Dictionary<string, Sound> Sounds { get; } = [];

    public static SoundBank Load()
    {
        var bank = new SoundBank();
        var patches = Read("Patches") is { } node ? new DataReader().Read<Dictionary<string, Patch>>(node) ?? [] : [];
        foreach (var (file, usual) in Read("Bank")?.Entries ?? [])
        {
            if (DataReader.Checking && usual["bus"] is { } named)
                DataMember.Find(typeof(SoundSettings), "bus")!.Names!.Check(named, "bus");
            var bus = bank.BusNamed(usual["bus"]?.Text ?? "");
            if (DataReader.Checking && Content.Find($"Audio/{file}.yaml") is null)
                usual.Report($"there is no file of sounds Audio/{file}.yaml");
            CheckSettings(usual);
            foreach (var (name, sound) in Read(file)?.Entries ?? [])
            {
                CheckSettings(sound);
                if (!bank.Sounds.TryAdd(name, new Sound(name, bus, seed => new ScoreReader(sound, usual, patches, seed).Read())))
                    sound.Report($"there is already a sound '{name}'");
            }
        }

        return bank;
    }

    /// <summary>The words a sound is written with; the reader passes over any other, so a misspelt one would leave its setting unsaid.</summary>
    private static readonly string[] SettingNames = ["bus", "level", "room", "loop", "tempo", "meter", "shift", "form", "play", "band", "sections"];

    private static void CheckSettings(DataNode sound)
    {
        if (!DataReader.Checking)
            return;
        foreach (var (key, value) in (sound.Entries ?? []).Where(entry => !SettingNames.Contains(entry.Key)))
            value.Report($"'{key}' is no setting of a sound{LikelyName.Hint(key, SettingNames)}; use one of {string.Join(", ", SettingNames)}");
    }

    private AudioBus BusNamed(string name)
    {
        if (Buses.Find(bus => bus.Name == name) is not { } found)
            Buses.Add(found = new AudioBus(name));
        return found;
    }

    private static DataNode? Read(string name) => Content.Find($"Audio/{name}.yaml") is { } file ? DataNode.Load(file) : null;
}
