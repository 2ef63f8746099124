namespace Vantoro.Fennick;

/// <summary>
/// A data holder: one content object's values as plain members, from which its rule is built. A member that the import
/// does not fill, such as a sprite, is authored in the object's block of the story.
/// </summary>
public abstract class FKArticyScriptableObject : FKScriptableObject, IResource<FKArticyScriptableObject>
{
    public bool ExcludeInRule { get; set; }
    public ArticyRef ArticyRef { get; set; }
    public string ArticyTechnicalName { get; set; } = "";
    public string DisplayName { get; set; } = "";

    /// <summary>Scenes name a holder by its object's name, or by technical name ("Label_Bake") where two kinds share a name.</summary>
    public static FKArticyScriptableObject? Load(string path) =>
        DataHolders.Of(ArticyDatabase.GetObject(path)) ?? DataHolders.Find<FKArticyScriptableObject>(path);

    public virtual void CustomCreateInitialize()
    {
    }

    public bool TryInitializeAsset(ArticyRef reference)
    {
        ArticyRef = reference;
        if (reference.GetObject() is not { } source)
        {
            return false;
        }

        ArticyTechnicalName = source.TechnicalName;
        DisplayName = source.DisplayName is "" ? Name : source.DisplayName;
        return Import(source);
    }

    /// <summary>Copies the object's values; false when it is not of the holder's class.</summary>
    protected virtual bool Import(ContentObject source) => true;

    protected static bool Read<T>(ContentObject source, Action<T> copy) where T : Feature
    {
        if (source.GetFeature<T>() is not { } feature)
        {
            return false;
        }

        copy(feature);
        return true;
    }

    protected static T? Holder<T>(ArticyRef reference) where T : FKArticyScriptableObject => DataHolders.Of(reference.GetObject()) as T;

    protected static List<T> Holders<T>(List<ArticyRef> references) where T : FKArticyScriptableObject =>
        [.. references.Select(Holder<T>).OfType<T>()];

    protected static T FeatureOrDefault<T>(ArticyRef reference, string technicalName) where T : Feature, new() =>
        (ArticyDatabase.GetObject(technicalName) ?? reference.GetObject())?.GetFeature<T>() ?? new T();
}
