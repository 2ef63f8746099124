namespace Vantoro.Fennick;

/// <summary>The things a child might do by itself.</summary>
public enum ChildActivityKey { None, Studying, Drawing, BoardGame, TakingBath, Eating, PickUp, Shower }

/// <summary>One of the child's own activities, and the room where it takes place. Each lasts until time next moves on.</summary>
public sealed class ChildActivity(ChildActivityKey key, string sceneName)
{
    public readonly ChildActivityKey key = key;

    /// <summary>The room scene, and the room in it, where the activity is shown.</summary>
    public readonly string sceneName = sceneName;

    public int duration = 1;

    /// <summary>Counted down by each change of time; it starts at nothing, so the first change ends the activity.</summary>
    public int durationLeft;

    public bool canPlayerJoin;
    public string? stopMacro;
    public bool isControllerActivity = true;

    /// <summary>When begun out of the player's sight, it is played out once the player comes into the room.</summary>
    public bool waitSceneToStart;

    /// <summary>Whether a game event opens the activity with a dialogue, and which.</summary>
    public bool hasStartDialogue;

    public string dialogueKey = "";

    public string? startMacro { get; init; }
}
