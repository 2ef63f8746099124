namespace Vantoro.Fennick;

/// <summary>Makes each content object's data holder, when it is first asked for.</summary>
public static class DataHolders
{
    private static readonly Dictionary<ContentObject, FKArticyScriptableObject?> Made = [];
    private static readonly Dictionary<FKArticyScriptableObject, List<StoryProperty>> RuleProperties = [];

    /// <summary>Null for a kind that has no holder, or when the import fails.</summary>
    public static FKArticyScriptableObject? Of(ContentObject? source)
    {
        if (source is null || StoryKind.Of(source)?.Holder is not { } type)
        {
            return null;
        }

        return Made.TryGetValue(source, out var known) ? known : Made[source] = Import(source, type);
    }

    public static T? Find<T>(string name) where T : FKArticyScriptableObject =>
        ArticyDatabase.Story.Named(name).Select(Of).OfType<T>().FirstOrDefault();

    public static List<T> All<T>() where T : FKArticyScriptableObject => [.. ArticyDatabase.Story.Database.Objects.Select(Of).OfType<T>()];

    /// <summary>What the object's block says that neither a feature nor the holder has room for.</summary>
    internal static List<StoryProperty> LeftForRule(FKArticyScriptableObject holder) => RuleProperties[holder];

    /// <summary>Sets one property, logging a bad value with its file and line. False when the target has no such member.</summary>
    internal static bool TrySet(object target, StoryProperty property)
    {
        try
        {
            return StoryValues.TrySet(target, property);
        }
        catch (FormatException mistake)
        {
            EngineLog.Error($"{property.Source}: {mistake.Message}");
            return true;
        }
    }

    private static FKArticyScriptableObject? Import(ContentObject source, Type type)
    {
        var holder = (FKArticyScriptableObject)Activator.CreateInstance(type)!;
        holder.Name = source.Name;
        holder.CustomCreateInitialize();
        if (!holder.TryInitializeAsset(ArticyRef.To(source)))
        {
            EngineLog.Error($"{source.Source}: '{source.Name}' is incomplete{(source is ArticyDialogueSlotDialogue ? ": it needs a period" : "")}");
            return null;
        }

        RuleProperties[holder] = ArticyDatabase.Story.Extras.GetValueOrDefault(source)?.FindAll(property => !TrySet(holder, property)) ?? [];
        return holder;
    }

    [WorldReset]
    private static void ResetStatics()
    {
        Made.Clear();
        RuleProperties.Clear();
    }
}
