/*
 * Stores an object as TObject, the form that is authored, and hands it out as TInterface through
 * Value or the implicit conversion. The type parameters do not tie the two together, so the match
 * is checked at run time on each access.
 */
namespace Vek;

/// <summary>A reference to an engine object that is used through an interface.</summary>
public class InterfaceReference<TInterface, TObject> where TInterface : class where TObject : EngineObject
{
    public InterfaceReference() { }

    public InterfaceReference(TObject? target) => UnderlyingValue = target;

    /// <summary>
    /// A value that is not a TObject silently becomes null here, whereas the Value setter throws.
    /// </summary>
    public InterfaceReference(TInterface? value) => UnderlyingValue = value as TObject;

    [Authored] public TObject? UnderlyingValue { get; set; }

    /// <summary>
    /// Reading gives null if OrNull finds no target, and throws if the target lacks the interface.
    /// </summary>
    public TInterface? Value
    {
        get => UnderlyingValue.OrNull() is not { } target
            ? null
            : target as TInterface ?? throw new InvalidOperationException($"{target} needs to implement interface {nameof(TInterface)}.");
        set => UnderlyingValue = value is null
            ? null
            : value as TObject ?? throw new ArgumentException($"{value} needs to be of type {typeof(TObject)}.");
    }

    public static implicit operator TInterface?(InterfaceReference<TInterface, TObject> reference) => reference.Value;
}

/// <summary>A reference to any engine object that implements an interface.</summary>
public class InterfaceReference<TInterface> : InterfaceReference<TInterface, EngineObject> where TInterface : class;
