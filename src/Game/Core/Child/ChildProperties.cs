namespace Vantoro.Fennick;

/// <summary>Typed access to the global properties that say where the child is and how it fares.</summary>
public static class ChildProperties
{
    public const string AwayStateName = "ChildAwayState";
    public const string InteractionStateName = "ChildInteractionState";
    public const string MoodName = "Mood";
    public const string Comfort = "Comfort";
    public const string StomachFull = "StomachFull";
    public const string CleanlinessBody = "CleanlinessBody";
    public const string CleanlinessFace = "CleanlinessFace";
    public const string CleanlinessClothes = "CleanlinessClothes";

    public static AwayState Away
    {
        get => GlobalProperties.Get(AwayStateName, AwayState.Available);
        set => GlobalProperties.Set(AwayStateName, value);
    }

    public static InteractionState Interaction
    {
        get => GlobalProperties.Get(InteractionStateName, InteractionState.Follow);
        set => GlobalProperties.Set(InteractionStateName, value);
    }

    public static Mood Mood
    {
        get => GlobalProperties.Get(MoodName, Mood.Angry);
        set => GlobalProperties.Set(MoodName, value);
    }

    /// <summary>Adds to a property that is a level, and keeps it within the levels' range.</summary>
    public static void AddToNeed(string need, int amount) =>
        GlobalProperties.AddClamped(need, amount, PropertyRanges.Level.Min, PropertyRanges.Level.Max);
}
