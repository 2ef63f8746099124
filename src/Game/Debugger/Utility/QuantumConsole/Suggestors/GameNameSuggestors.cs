/*
 * Supplies the names that Tab offers for console arguments tied to the game's data. An argument is
 * marked with an attribute, the attribute yields a tag, and the suggestor for that tag type
 * answers GetNames with the list; character names instead use the general FixedWordsTag. Options
 * such as IncludeGroups or SaveType are set on the attribute and travel in the tag, which is how
 * the suggestor learns of them. Offering a name does not check what is typed, so a command that
 * needs a known name must test it itself.
 */
using System.Reflection;
using Articy.TRVK;
using Dialogue = Articy.TRVK.Dialogue;
using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

// Arguments that name something the running game holds: properties, places, panels, saves, the organiser's tasks.

public readonly record struct GamePropertyNameTag : ISuggestorTag;
/// <summary>
/// Has no options, so the base class is enough; attributes with options override GetSuggestorTags
/// to put them in the tag.
/// </summary>
public sealed class GamePropertyNameAttribute : SimpleTagAttribute<GamePropertyNameTag>;

public sealed class GamePropertyNameSuggestor : TagSuggestor<GamePropertyNameTag>
{
    protected override IEnumerable<string> GetNames(GamePropertyNameTag tag) => GlobalProperties.GetKeys();
}

public readonly record struct GameEventNameTag : ISuggestorTag;
public sealed class GameEventNameAttribute : SimpleTagAttribute<GameEventNameTag>;

public sealed class GameEventNameSuggestor : TagSuggestor<GameEventNameTag>
{
    /// <summary>
    /// Asks for sorted keys, while property and language names come in the order their source
    /// gives.
    /// </summary>
    protected override IEnumerable<string> GetNames(GameEventNameTag tag) => FrameworkRules.Instance.GetSortedKeys<IGameEvent>();
}

public readonly record struct LanguageNameTag : ISuggestorTag;
public sealed class LanguageNameAttribute : SimpleTagAttribute<LanguageNameTag>;

public sealed class LanguageNameSuggestor : TagSuggestor<LanguageNameTag>
{
    protected override IEnumerable<string> GetNames(LanguageNameTag tag) => FrameworkRules.Instance.GetKeys<LocalizationLanguage>();
}

public readonly record struct ChildNameTag : ISuggestorTag;
public sealed class ChildNameAttribute : SimpleTagAttribute<ChildNameTag>;

public sealed class ChildNameSuggestor : TagSuggestor<ChildNameTag>
{
    /// <summary>
    /// A fixed pair written here, so another child would have to be added by hand to be offered.
    /// </summary>
    protected override IEnumerable<string> GetNames(ChildNameTag tag) => ["Liska", "Orrin"];
}

public readonly record struct AudioNameTag : ISuggestorTag;
public sealed class AudioNameAttribute : SimpleTagAttribute<AudioNameTag>;

public sealed class AudioNameSuggestor : TagSuggestor<AudioNameTag>
{
    /// <summary>
    /// The controller is touched only when a manager exists; without one the list is empty.
    /// </summary>
    protected override IEnumerable<string> GetNames(AudioNameTag tag) => AudioManager.HasInstance ? AudioManager.Controller.GetAudioEvents() : [];
}

public readonly record struct SpawnLocationNameTag : ISuggestorTag;
public sealed class SpawnLocationNameAttribute : SimpleTagAttribute<SpawnLocationNameTag>;

public sealed class SpawnLocationNameSuggestor : TagSuggestor<SpawnLocationNameTag>
{
    /// <summary>
    /// The same list that spawn-item-location checks its argument against, so the names offered are
    /// the ones it accepts.
    /// </summary>
    protected override IEnumerable<string> GetNames(SpawnLocationNameTag tag) => SpawnService.GetKnownSpawnLocations();
}

public readonly record struct PanelNameTag : ISuggestorTag;
public sealed class PanelNameAttribute : SimpleTagAttribute<PanelNameTag>;

/// <summary>The named panels that are alive now.</summary>
public sealed class PanelNameSuggestor : TagSuggestor<PanelNameTag>
{
    protected override IEnumerable<string> GetNames(PanelNameTag tag) => Game.FindAll<AbstractNamedPanel>().Where(panel => panel.IsAlive()).Select(panel => panel.Name);
}

public readonly record struct NavigationNameTag(bool IncludeGroups) : ISuggestorTag;

/// <summary>Places; with <see cref="IncludeGroups"/> also the groups of places.</summary>
public sealed class NavigationNameAttribute : SuggestorTagAttribute
{
    public bool IncludeGroups { get; set; }

    /// <summary>
    /// Copies the option into the tag, since GetNames receives the tag and not the attribute.
    /// </summary>
    public override ISuggestorTag[] GetSuggestorTags() => [new NavigationNameTag(IncludeGroups)];
}

public sealed class NavigationNameSuggestor : TagSuggestor<NavigationNameTag>
{
    /// <summary>
    /// INavigation covers places and groups alike, so its keys are the wide list; GetAs keeps those
    /// that are a Navigation, which leaves the groups out. The lock and unlock commands ask for the
    /// wide list, goto for the narrow one.
    /// </summary>
    protected override IEnumerable<string> GetNames(NavigationNameTag tag) => tag.IncludeGroups
        ? FennickRules.Instance.GetKeys<INavigation>()
        : FennickRules.GetAs<INavigation, Navigation>().Select(place => place.Name);
}

public readonly record struct SaveSlotNameTag(SaveEntryType SaveType) : ISuggestorTag;

public sealed class SaveSlotNameAttribute : SuggestorTagAttribute
{
    /// <summary>
    /// Manual saves are offered unless the argument asks for another type.
    /// </summary>
    public SaveEntryType SaveType { get; set; } = SaveEntryType.ManualSave;

    public override ISuggestorTag[] GetSuggestorTags() => [new SaveSlotNameTag(SaveType)];
}

public sealed class SaveSlotNameSuggestor : TagSuggestor<SaveSlotNameTag>
{
    protected override IEnumerable<string> GetNames(SaveSlotNameTag tag) => SaveManifest.GetSaveEntriesOfType(tag.SaveType);
}

public readonly record struct QuestNameTag(bool ShowOnlyActive) : ISuggestorTag;

public sealed class QuestNameAttribute : SuggestorTagAttribute
{
    /// <summary>
    /// Left false, the names come from all quests; true narrows them to active quests not yet
    /// completed.
    /// </summary>
    public bool ShowOnlyActive { get; set; }

    public override ISuggestorTag[] GetSuggestorTags() => [new QuestNameTag(ShowOnlyActive)];
}

public sealed class QuestNameSuggestor : TagSuggestor<QuestNameTag>
{
    protected override IEnumerable<string> GetNames(QuestNameTag tag) =>
        (tag.ShowOnlyActive ? Todos.GetActiveNonCompletedQuests() : Todos.GetAllQuests()).Select(quest => quest.Name);

    /// <summary>
    /// Fetched from the service on each use, so no handler is held between calls.
    /// </summary>
    private static TodoHandler Todos => VavezirService.Instance.TodoHandler;
}

public readonly record struct TodoTaskNameTag(bool IsCompleted) : ISuggestorTag;

public sealed class TodoTaskNameAttribute : SuggestorTagAttribute
{
    /// <summary>
    /// Chooses one list or the other, never both: false offers the active tasks, true the completed
    /// ones.
    /// </summary>
    public bool IsCompleted { get; set; }

    public override ISuggestorTag[] GetSuggestorTags() => [new TodoTaskNameTag(IsCompleted)];
}

public sealed class TodoTaskNameSuggestor : TagSuggestor<TodoTaskNameTag>
{
    /// <summary>
    /// If two tasks yield the same name, Distinct offers it once.
    /// </summary>
    protected override IEnumerable<string> GetNames(TodoTaskNameTag tag) =>
        (tag.IsCompleted ? VavezirService.Instance.TodoHandler.GetCompletedTodos() : VavezirService.Instance.TodoHandler.GetActiveTodos())
            .Select(task => task.GetUniqueName()).Distinct();
}

public readonly record struct PlayerTaskNameTag : ISuggestorTag;
public sealed class PlayerTaskNameAttribute : SimpleTagAttribute<PlayerTaskNameTag>;

public sealed class PlayerTaskNameSuggestor : TagSuggestor<PlayerTaskNameTag>
{
    protected override IEnumerable<string> GetNames(PlayerTaskNameTag tag) =>
        VavezirService.Instance.TodoHandler.GetActivePlayerTasks().Select(task => task.GetUniqueName()).Distinct();
}

public readonly record struct Live2DParamNameTag : ISuggestorTag;
public sealed class Live2DParamNameAttribute : SimpleTagAttribute<Live2DParamNameTag>;

public sealed class Live2DParamNameSuggestor : TagSuggestor<Live2DParamNameTag>
{
    /// <summary>
    /// Read from the constants of the key class and not from a loaded model, so the list is the
    /// same whichever rig is shown.
    /// </summary>
    protected override IEnumerable<string> GetNames(Live2DParamNameTag tag) => KeyTable.Of(typeof(Live2DParameterKeys));
}

public readonly record struct MotionNameTag : ISuggestorTag;
public sealed class MotionNameAttribute : SimpleTagAttribute<MotionNameTag>;

public sealed class MotionNameSuggestor : TagSuggestor<MotionNameTag>
{
    /// <summary>
    /// A motion added to Live2DMotionKeys as a public string constant is offered without a change
    /// here.
    /// </summary>
    protected override IEnumerable<string> GetNames(MotionNameTag tag) => KeyTable.Of(typeof(Live2DMotionKeys));
}

public readonly record struct MoodNameTag : ISuggestorTag;
public sealed class MoodNameAttribute : SimpleTagAttribute<MoodNameTag>;

public sealed class MoodNameSuggestor : TagSuggestor<MoodNameTag>
{
    /// <summary>
    /// These are the Live2D mood keys, a separate list from the Mood enum that set-mood takes.
    /// </summary>
    protected override IEnumerable<string> GetNames(MoodNameTag tag) => KeyTable.Of(typeof(Live2DMoodKeys));
}

public readonly record struct ClothingNameTag : ISuggestorTag;
public sealed class ClothingNameAttribute : SimpleTagAttribute<ClothingNameTag>;

public sealed class ClothingNameSuggestor : TagSuggestor<ClothingNameTag>
{
    /// <summary>
    /// Chosen by IEquippableItem and not by ItemType.Clothing, so an equippable item of another
    /// type is offered too.
    /// </summary>
    protected override IEnumerable<string> GetNames(ClothingNameTag tag) => FennickRules.Get<GameItem>().Where(item => item is IEquippableItem).Select(item => item.Name);
}

public readonly record struct ArticyDialogueNameTag : ISuggestorTag;
public sealed class ArticyDialogueNameAttribute : SimpleTagAttribute<ArticyDialogueNameTag>;

/// <summary>Dialogues, then phone calls, then the topics the player can start, by their shown names.</summary>
public sealed class ArticyDialogueNameSuggestor : TagSuggestor<ArticyDialogueNameTag>
{
    /// <summary>
    /// The three lists are joined as they are: a display name used by both a dialogue and a phone
    /// call appears twice.
    /// </summary>
    protected override IEnumerable<string> GetNames(ArticyDialogueNameTag tag) =>
    [
        .. ArticyDatabase.GetAllOfType<Dialogue>().Select(dialogue => dialogue.DisplayName),
        .. ArticyDatabase.GetAllOfType<PhoneCallFlowFragment>().Select(call => call.DisplayName),
        .. ArticyDatabase.GetAllOfType<PlayerStartFlowFragment>().Select(topic => topic.DisplayName),
    ];
}

public readonly record struct ContextualDialogueNameTag : ISuggestorTag;
public sealed class ContextualDialogueNameAttribute : SimpleTagAttribute<ContextualDialogueNameTag>;

public sealed class ContextualDialogueNameSuggestor : TagSuggestor<ContextualDialogueNameTag>
{
    /// <summary>
    /// The feature interface tells which dialogues are contextual. Phone calls and topics are not
    /// searched, unlike in the fuller list above.
    /// </summary>
    protected override IEnumerable<string> GetNames(ContextualDialogueNameTag tag) =>
        ArticyDatabase.GetAllOfType<Dialogue>().Where(dialogue => dialogue is IObjectWithFeatureContextualDialogueProperties).Select(dialogue => dialogue.DisplayName);
}

/// <summary>The names held by a generated table of keys, in the order they are written.</summary>
internal static class KeyTable
{
    /// <summary>
    /// IsLiteral keeps constants and drops static readonly fields, and the type test drops
    /// constants that are not strings. GetRawConstantValue can then read the value without an
    /// instance of the table. A class with a constant string "Walk" and a constant int 3 yields
    /// Walk alone.
    /// </summary>
    public static IEnumerable<string> Of(Type table) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);
}

/// <summary>The characters that have a rig, for the commands that move one.</summary>
public sealed class CharacterNameAttribute : SuggestorTagAttribute
{
    /// <summary>
    /// Built once and shared by all uses of the attribute, as the words do not change. A further
    /// character with a rig has to be added here to be offered.
    /// </summary>
    private static readonly ISuggestorTag[] Tags = [new FixedWordsTag(["Davuv", "Liska", "Vezured", "Zir", "Vadire", "Orrin", "Teacher"])];

    public override ISuggestorTag[] GetSuggestorTags() => Tags;
}
