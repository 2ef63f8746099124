namespace Vantoro.Fennick;

/// <summary>The game's own rule set: every authored record, looked up by type and name.</summary>
public sealed class FennickRules : GameRules<FennickRules>
{
    // Later collections refer to earlier ones while they are read.
    private static readonly Collection[] LoadOrder =
    [
        Of<Buff>(), Of<Activity>(), Of<IMajorTimePeriod>(), Of<INavigation>(), Of<ItemSet>(), Of<ContextualDialogue>(),
        Of<MailNotification>(), Of<TutorialNotification>(), Of<NoteNotification>(), Of<ChildState>(),
        Of<Trait>(), Of<NewGameChoices>(), Of<GameItem>(), Of<GameInventory>(), Of<GameItemStocker>(),
        Of<Storyline>(), Of<Track>(), Of<TrackDay>(), Of<SubEvent>(), Of<DialogueSlot>(), Of<SlotEvent>(),
        Of<PickUpStocker>(), Of<GlobalEventMacro>(), Of<PageRule>(), Of<Live2DCharacter>(), Of<Label>(), Of<Restriction>(),
        Of<Hobby>(saved: false), Of<HobbyLevel>(saved: false), Of<PhoneCallDialogue>(saved: false), Of<PlayerStartDialogue>(saved: false),
        Of<Badge>(), Of<TraumaJournalEntry>(), Of<ScrapbookEntry>(), Of<Person>(), Of<Quest>(), Of<DecorationSlot>(),
    ];

    public override bool LoadAllRules() =>
        TryLoadRuleCollectionDatasetDefinition<FennickRules>(out var definition, true) && LoadAllRules(definition);

    public override bool LoadAllRules(RuleDatasetDefinition definition)
    {
        Clear();
        Log.Verbose(TRVKCategory.Storage, $"Loading rules FennickRules with definition{definition}");
        var failed = Array.FindIndex(LoadOrder, collection => !collection.Load(this, definition));
        if (failed >= 0)
        {
            Log.Error(TRVKCategory.Rules, $"Rules failed to load - loaders are : {failed + 1}");
            return false;
        }

        PostProcess();
        GC.Collect(0, GCCollectionMode.Forced);
        return true;
    }

    public override bool SaveAllRules() =>
        TryLoadRuleCollectionDatasetDefinition<FennickRules>(out var definition, false) && SaveAllRules(definition);

    public override bool SaveAllRules(RuleDatasetDefinition definition) =>
        SaveOrder().All(collection => collection.Save?.Invoke(this, definition) ?? true);

    /// <summary>As loaded, except that the traits and new-game choices follow the stockers.</summary>
    private static List<Collection> SaveOrder()
    {
        var late = Array.FindAll(LoadOrder, collection => collection.Type == typeof(Trait) || collection.Type == typeof(NewGameChoices));
        var order = LoadOrder.Except(late).ToList();
        order.InsertRange(order.FindIndex(collection => collection.Type == typeof(GameItemStocker)) + 1, late);
        return order;
    }

    private static Collection Of<T>(bool saved = true) where T : class, IStorage =>
        new(typeof(T), (rules, dataset) => rules.LoadFrom<T>(dataset), saved ? (rules, dataset) => rules.SaveTo<T>(dataset) : null);

    private delegate bool Transfer(FennickRules rules, RuleDatasetDefinition dataset);

    private sealed record Collection(Type Type, Transfer Load, Transfer? Save);
}
