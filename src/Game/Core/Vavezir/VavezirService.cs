namespace Vantoro.Fennick;

/// <summary>The organiser's service: its to-do list, what has been unlocked and read, and its part of the saved game.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed class VavezirService : Service<VavezirService>
{
    public const string DataUpdatedEvent = "Vavezir/DataUpdated";
    public const string QualityPreference = "QualityOptions";

    private readonly string _globalKeyword = "_NORMALMAPSACTIVE";

    private Action<bool>? _onQualitySettingChange;

    /// <summary>Raised with true for high quality.</summary>
    public event Action<bool>? OnQualitySettingChange
    {
        add => DelegateUtility.Add(ref _onQualitySettingChange, value, listener => _onQualitySettingChange -= listener);
        remove => _onQualitySettingChange -= value;
    }

    /// <summary>
    /// Found or added on the first read and kept from then on, so later reads give the same
    /// handler.
    /// </summary>
    public TodoHandler TodoHandler => field ??= SceneObject.GetOrAdd<TodoHandler>();

    /// <summary>Backgrounds for entries; each list has one per <see cref="VavezirBackgroundColor"/>.</summary>
    [Authored] public List<Sprite> NoteImages { get; private set; } = [];

    [Authored] public List<Sprite> NoteLongImages { get; private set; } = [];
    [Authored] public List<Sprite> PaperImages { get; private set; } = [];
    [Authored] public List<Sprite> PaperLongImages { get; private set; } = [];

    /// <summary>Makes every unread dot look again.</summary>
    public static void AnnounceDataUpdated() => GameEventService.Fire(DataUpdatedEvent, Instance);

    /// <summary>The people who have a card on the profiles page.</summary>
    public static List<Person> GetKnownPersons() => FennickRules.Get<Person>().FindAll(person => person.ShowInVavezir && !person.IsAllDataNull());

    public List<TraumaJournalEntry> GetUnlockedTraumaJournalEntries() => Unlocked<TraumaJournalEntry>();

    public List<ScrapbookEntry> GetUnlockedScrapbookEntries() => [.. Unlocked<ScrapbookEntry>().OrderBy(entry => entry.ID)];

    public List<Badge> GetUnlockedBadges() => Unlocked<Badge>();

    public List<ReflectionEntry> GetUnlockedReflectionEntries() => Unlocked<ReflectionEntry>();

    /// <summary>
    /// Quests count only while listed and not completed, and player tasks don't count. With nothing
    /// to read the answer is true, since All holds for an empty sequence.
    /// </summary>
    public bool IsVavezirFullyRead() =>
        TodoHandler.GetListedQuests().Where(quest => !quest.IsCompleted())
            .Concat<Vavezir>(GetUnlockedTraumaJournalEntries())
            .Concat(GetUnlockedScrapbookEntries())
            .Concat(GetUnlockedBadges())
            .Concat(GetUnlockedReflectionEntries())
            .All(entry => entry.IsRead);

    public bool Save(VavezirSaveData saveData)
    {
        Log.Verbose(TRVKCategory.Save, "Starting save of persons biography data");
        // People are chosen by ShowInVavezir alone, so one whose data is all null is saved too,
        // though GetKnownPersons leaves them out.
        saveData.PersonDiscoveryStatus =
            FennickRules.Get<Person>().Where(person => person.ShowInVavezir).ToDictionary(person => person.Name, person => person.DiscoverStatus);
        saveData.ScrapbookSaveDatas = Serialize<ScrapbookEntry, ScrapbookSaveData>();
        saveData.ReflectionSaveDatas = Serialize<ReflectionEntry, ReflectionSaveData>();
        saveData.TraumaJournalSaveDatas = Serialize<TraumaJournalEntry, TraumaJournalSaveData>();
        saveData.BadgeSaveDatas = Serialize<Badge, BadgeSaveData>();
        saveData.QuestSaveDatas = Serialize<Quest, QuestSaveData>();
        saveData.PlayerTaskSaveDatas = TodoHandler.GetAllPlayerTasks().ConvertAll(task => task.Serialize());
        return true;
    }

    /// <summary>
    /// Names that the rule data no longer has are skipped. Every scene that shows someone's face on their card names them too,
    /// so a card saved with a face and no name, as games saved before those scenes named anyone were, is given the name.
    /// </summary>
    public void Load(VavezirSaveData saveData)
    {
        // The with expression makes a changed copy. A known face with an unknown name gives false
        // || true, so the name becomes known; a known name never reveals the face.
        foreach (var (name, status) in saveData.PersonDiscoveryStatus ?? [])
            FennickRules.Get<Person>(name)?.SetDiscoveryValues(status with { KnowsFullName = status.KnowsFullName || status.KnowsPicture });
        Deserialize<ScrapbookEntry, ScrapbookSaveData>(saveData.ScrapbookSaveDatas);
        Deserialize<ReflectionEntry, ReflectionSaveData>(saveData.ReflectionSaveDatas);
        Deserialize<TraumaJournalEntry, TraumaJournalSaveData>(saveData.TraumaJournalSaveDatas);
        Deserialize<Badge, BadgeSaveData>(saveData.BadgeSaveDatas);
        Deserialize<Quest, QuestSaveData>(saveData.QuestSaveDatas);
        // Each task keeps its saved name and moves the handler's name count on by one: after three
        // tasks from a count of 0, the next new name tried is PlayerTask00004.
        foreach (var task in saveData.PlayerTaskSaveDatas ?? [])
            TodoHandler.CreatePlayerTodo(new PlayerTask(task));
    }

    public void PreSaveGame(QuillmarchSaveFile saveFile) => Save(saveFile.VavezirSaveData);

    public void PostLoadGame(QuillmarchSaveFile saveFile) => Load(saveFile.VavezirSaveData);

    public void SetShaderKeyword(bool enabled)
    {
        if (enabled)
            Material.EnableKeyword(_globalKeyword);
        else
            Material.DisableKeyword(_globalKeyword);
        _onQualitySettingChange?.Invoke(enabled);
    }

    /// <summary>
    /// A preference that was never set reads as 1, which is high quality; any value other than 1
    /// turns the keyword off.
    /// </summary>
    public void LoadOptionsDefaultValues() => SetShaderKeyword(AppSettings.GetPlayerPref(QualityPreference, 1) == 1);

    protected override void OnAwake()
    {
        base.OnAwake();
        // The read is made for its side effect: it puts the handler in place now instead of at the
        // first request.
        _ = TodoHandler;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SaveService.Instance.RegisterForSaveAndLoad(PreSaveGame, PostLoadGame);
        LoadOptionsDefaultValues();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SaveService.DeregisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    private static List<T> Unlocked<T>()
        where T : Vavezir => FennickRules.Get<T>().FindAll(entry => entry.IsUnlocked);

    /// <summary>
    /// Entries whose CanSave is false are left out. Names must be unique within a rule type, or
    /// ToDictionary throws and the save stops there.
    /// </summary>
    private static Dictionary<string, TData> Serialize<TEntry, TData>()
        where TEntry : Vavezir, ISerializableRule<TData> =>
        FennickRules.Get<TEntry>().Where(entry => entry.CanSave()).ToDictionary(entry => entry.Name, entry => entry.Serialize());

    /// <summary>
    /// Only entries named in the saved data are touched; the others keep the state they had before
    /// the load. A missing dictionary counts as empty.
    /// </summary>
    private static void Deserialize<TEntry, TData>(Dictionary<string, TData>? saved)
        where TEntry : Vavezir, ISerializableRule<TData>
    {
        foreach (var (name, data) in saved ?? [])
            FennickRules.Get<TEntry>(name)?.Deserialize(data);
    }
}
