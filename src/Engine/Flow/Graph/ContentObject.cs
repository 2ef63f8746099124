namespace Vantoro.Engine.Flow;

/// <summary>An object of the content database, with the features of its template.</summary>
public abstract class ContentObject : FlowObject, IHasFeatures
{
    private List<ContentObject>? _children;
    private Dictionary<Type, Feature>? _features;

    public string Name { get; set; } = "";
    public string TechnicalName { get; set; } = "";
    public string ExternalId { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public FlowText Text { get; set; } = FlowText.Empty;
    public SourceLine Source { get; set; }
    public ContentObject? Parent { get; private set; }
    public IReadOnlyList<ContentObject> Children => _children ?? (IReadOnlyList<ContentObject>)[];
    public uint ShortId => (uint)Id;

    public IReadOnlyList<Type> FeatureTypes => this is ITemplated templated ? Template.FeaturesOf(templated.TemplateType) : [];

    public void AddChild(ContentObject child)
    {
        child.Parent = this;
        (_children ??= []).Add(child);
    }

    public bool IsOrContains(ContentObject? other)
    {
        while (other is not null && other != this)
        {
            other = other.Parent;
        }

        return other is not null;
    }

    public T? GetFeature<T>() where T : Feature => (T?)GetFeature(typeof(T));

    /// <summary>The feature of that type, or null when the template has none. An unauthored feature holds its defaults.</summary>
    public Feature? GetFeature(Type type)
    {
        if (_features?.GetValueOrDefault(type) is { } known)
        {
            return known;
        }

        if (!FeatureTypes.Contains(type))
        {
            return null;
        }

        var feature = (Feature)Activator.CreateInstance(type)!;
        feature.Owner = this;
        return (_features ??= [])[type] = feature;
    }

    /// <summary>One of the object's own properties, or "Feature.Property" of its template; null for an unknown name.</summary>
    public object? getProp(string name) => name.Split('.') is [var feature, var property]
        ? FindFeature(feature)?.getProp(property)
        : NamedProperties.Get(this, name);

    public void setProp(string name, object? value)
    {
        if (name.Split('.') is [var feature, var property])
        {
            FindFeature(feature)?.setProp(property, value);
        }
        else
        {
            NamedProperties.Set(this, name, value);
        }
    }

    /// <summary>A copy with features of its own. It keeps the original's place in the graph, which knows nothing of it.</summary>
    public ContentObject CloneObject()
    {
        var clone = (ContentObject)MemberwiseClone();
        clone._features = null;
        clone.CloneProperties(this);
        return clone;
    }

    public void CloneProperties(ContentObject source)
    {
        foreach (var type in FeatureTypes.Intersect(source.FeatureTypes))
        {
            GetFeature(type)!.CloneProperties(source.GetFeature(type)!);
        }
    }

    public override string ToString() => $"{GetType().Name} {TechnicalName}";

    private Feature? FindFeature(string name) =>
        FeatureTypes.FirstOrDefault(type => type.Name == name + nameof(Feature)) is { } found ? GetFeature(found) : null;
}

/// <summary>Where in a source file something was written.</summary>
public readonly record struct SourceLine(string File, int Number)
{
    public override string ToString() => $"{File}:{Number}";
}
