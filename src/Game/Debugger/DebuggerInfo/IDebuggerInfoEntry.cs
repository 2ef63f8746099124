using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger.DebuggerInfo;

/// <summary>One listed entry of a status category.</summary>
public interface IDebuggerInfoEntry
{
    string? Name { get; }
    Type? ValueType { get; }
    Func<object?>? ValueGetter { get; }
}

/// <summary>A status row: a label, and a getter that reads the value whenever the row is shown.</summary>
public sealed record DefaultInfoEntry(string? Name, Type? ValueType, Func<object?>? ValueGetter) : IDebuggerInfoEntry
{
    /// <summary>The global property's value as text, or "-" while no property has that name.</summary>
    public static DefaultInfoEntry FromGameProperty(string propertyName) =>
        new(propertyName, typeof(string), () => GlobalProperties.TryGetGameProperty(propertyName, out var property, errorIfMissing: false) ? DevText.Of(property.Value) : "-");
}

/// <summary>A break between rows, for a consumer that lays rows out; it holds nothing.</summary>
public sealed record LinebreakInfoEntry : IDebuggerInfoEntry
{
    public string? Name => null;
    public Type? ValueType => null;
    public Func<object?>? ValueGetter => null;
}

/// <summary>A status category: its name and its rows, listed afresh on every call.</summary>
public abstract class AbstractDebuggerInfo
{
    public abstract string Name { get; }

    public abstract List<IDebuggerInfoEntry> GetEntries();

    protected static DefaultInfoEntry Row<T>(string label, Func<T> read) => new(label, typeof(T), () => read());

    protected static DefaultInfoEntry Property(string name) => DefaultInfoEntry.FromGameProperty(name);
}
