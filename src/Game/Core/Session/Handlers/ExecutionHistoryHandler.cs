/*
 * Keeps one ExecutionHistory per kind of event in a dictionary and moves them to and from the
 * saved game state. The named properties are views onto that dictionary, and ConditionalHandler
 * reads two of them to tell whether a dialogue or fragment has been seen.
 */
namespace Vantoro.Fennick;

/// <summary>Remembers what has happened before and on which days, one history for each kind of thing.</summary>
public sealed class ExecutionHistoryHandler : BaseServiceHandler, ISerialisable<GameState>, IPersistant
{
    /// <summary>
    /// These names are the keys both here and in the save, and the properties below look them up
    /// directly. Changing one makes Load miss the history saved under the old name.
    /// </summary>
    private static readonly string[] SavedNames =
        ["Activities", "Dialogue", "DialogueFragment", "Hobbies", "FoodEaten", "Tutorial", "Tracks"];

    private readonly Dictionary<string, ExecutionHistory> _histories = SavedNames.ToDictionary(name => name, _ => new ExecutionHistory());

    /// <summary>
    /// Usable only after GameManager.OnAwake has created the handler.
    /// </summary>
    public static ExecutionHistoryHandler Instance => GameManager.Instance.ExecutionHistoryHandler;

    public ExecutionHistory ActivitiesHistory { get => _histories["Activities"]; set => _histories["Activities"] = value; }
    public ExecutionHistory DialogueHistory { get => _histories["Dialogue"]; set => _histories["Dialogue"] = value; }

    public ExecutionHistory DialogueFragmentHistory
    {
        get => _histories["DialogueFragment"];
        set => _histories["DialogueFragment"] = value;
    }

    public ExecutionHistory GiveUpHobbiesHistory { get => _histories["Hobbies"]; set => _histories["Hobbies"] = value; }
    public ExecutionHistory FoodEatenHistory { get => _histories["FoodEaten"]; set => _histories["FoodEaten"] = value; }
    public ExecutionHistory TutorialHistory { get => _histories["Tutorial"]; set => _histories["Tutorial"] = value; }
    public ExecutionHistory TrackHistory { get => _histories["Tracks"]; set => _histories["Tracks"] = value; }

    public string PersistantInstanceID { get; set; } = "";

    // The histories are made with the handler and filled by a load; there is nothing more to prepare.
    public override void InitializeHandler() { }

    public bool Save(GameState gameState)
    {
        // Hands over the history objects themselves; no copy is made here.
        foreach (string name in SavedNames)
            gameState.ExecutionHistories[name] = _histories[name];
        return true;
    }

    public bool Load(GameState gameState)
    {
        // A history missing from the save leaves the current one in place rather than emptying it.
        foreach (string name in SavedNames)
            _histories[name] = gameState.ExecutionHistories.GetValueOrDefault(name) ?? _histories[name];
        return true;
    }
}
