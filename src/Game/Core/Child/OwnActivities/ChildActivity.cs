namespace Vantoro.Fennick;

/// <summary>The things a child might do by itself.</summary>
public enum ChildActivityKey { None, Studying, Drawing, BoardGame, TakingBath, Eating, PickUp, Shower }

/// <summary>One of the child's own activities, and the room where it takes place. Each lasts until time next moves on.</summary>
public sealed record ChildActivity(ChildActivityKey Key, string SceneName)
{
    public int Duration { get; init; } = 1;

    /// <summary>Counted down by each change of time; it starts at nothing, so the first change ends the activity.</summary>
    public int DurationLeft { get; set; }

    public bool CanPlayerJoin { get; init; }
    public string? StartMacro { get; init; }
    public string? StopMacro { get; init; }
    public bool IsControllerActivity { get; init; } = true;

    /// <summary>When begun out of the player's sight, it is played out once the player comes into the room.</summary>
    public bool WaitSceneToStart { get; init; }

    /// <summary>A game event that opens the activity with a dialogue.</summary>
    public string? DialogueKey { get; init; }
}
