namespace Vantoro.Fennick;

/// <summary>How far a piece of the story has come.</summary>
public enum StoryState { NotStarted, Inactive, Active, Running, Completed, Disabled, Cooldown }
