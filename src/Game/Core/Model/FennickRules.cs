namespace Vantoro.Fennick;

/// <summary>The game's own rule set: every authored record, looked up by type and name.</summary>
public sealed class FennickRules : GameRules<FennickRules>
{
    protected override string LoadingLine => "Loading rules FennickRules with definition";

    private static readonly Type[] NeverSaved = [typeof(Hobby), typeof(HobbyLevel), typeof(PhoneCallDialogue), typeof(PlayerStartDialogue)];
    private static readonly Type[] SavedAfterStockers = [typeof(Trait), typeof(NewGameChoices)];

    protected override IReadOnlyList<Type> RecordTypes { get; } =
    [
        typeof(Buff), typeof(Activity), typeof(IMajorTimePeriod), typeof(INavigation), typeof(ItemSet), typeof(ContextualDialogue),
        typeof(MailNotification), typeof(TutorialNotification), typeof(NoteNotification), typeof(ChildState),
        typeof(Trait), typeof(NewGameChoices), typeof(GameItem), typeof(GameInventory), typeof(GameItemStocker),
        typeof(Storyline), typeof(Track), typeof(TrackDay), typeof(SubEvent), typeof(DialogueSlot), typeof(SlotEvent),
        typeof(PickUpStocker), typeof(GlobalEventMacro), typeof(PageRule), typeof(Live2DCharacter), typeof(Label), typeof(Restriction),
        typeof(Hobby), typeof(HobbyLevel), typeof(PhoneCallDialogue), typeof(PlayerStartDialogue),
        typeof(Badge), typeof(TraumaJournalEntry), typeof(ScrapbookEntry), typeof(Person), typeof(Quest), typeof(DecorationSlot),
    ];

    protected override IReadOnlyList<Type> ReadAsNeeded { get; } = [typeof(CalendarDay), typeof(WaitForCondition), typeof(ReflectionEntry)];

    /// <summary>The name of a record that is most like a mistyped one; an empty text when none is near.</summary>
    public static string ClosestKey<TData>(string name) where TData : class, IStorage =>
        LikelyName.Of(name, Get<TData>().Select(rule => rule.Name));

    /// <summary>The before, the name of the record most like a mistyped one and the after; an empty text when none is near.</summary>
    public static string ClosestHint<TData>(string name, string before, string after = "") where TData : class, IStorage =>
        RuleUtil.ClosestHint(name, Get<TData>().Select(rule => rule.Name), before, after);

    public override bool LoadAllRules(RuleDatasetDefinition? datasetDefinition)
    {
        if (!base.LoadAllRules(datasetDefinition))
            return false;

        GC.Collect(0, GCCollectionMode.Forced);
        return true;
    }

    public override bool SaveAllRules(RuleDatasetDefinition datasetDefinition)
    {
        var order = RecordTypes.Except(NeverSaved).Except(SavedAfterStockers).ToList();
        order.InsertRange(order.IndexOf(typeof(GameItemStocker)) + 1, SavedAfterStockers);
        return order.TrueForAll(type => SaveTo(type, datasetDefinition));
    }
}
