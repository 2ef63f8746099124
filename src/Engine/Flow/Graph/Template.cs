using System.Collections.Concurrent;

namespace Vantoro.Engine.Flow;

/// <summary>A typed view of an object's features. The properties of a subclass say which features its objects have.</summary>
public abstract class Template
{
    private static readonly ConcurrentDictionary<Type, Type[]> Features = new();

    internal IHasFeatures Owner { get; set; } = null!;

    internal static Type[] FeaturesOf(Type template) =>
        Features.GetOrAdd(template, static type => [.. type.GetProperties().Select(property => property.PropertyType)]);

    protected T Get<T>() where T : Feature => Owner.GetFeature<T>()!;
}

/// <summary>Something whose features can be asked for by type.</summary>
public interface IHasFeatures
{
    T? GetFeature<T>() where T : Feature;
}

/// <summary>A content object made from a template.</summary>
public interface ITemplated : IHasFeatures
{
    Type TemplateType { get; }
}

/// <summary>A content object made from the template <typeparamref name="T"/>.</summary>
public interface ITemplated<T> : ITemplated where T : Template, new()
{
    Type ITemplated.TemplateType => typeof(T);
}

/// <summary>Gives every templated object its typed <c>Template</c>.</summary>
public static class TemplateExtensions
{
    extension<T>(ITemplated<T> owner) where T : Template, new()
    {
        public T Template => new() { Owner = owner };
    }
}
