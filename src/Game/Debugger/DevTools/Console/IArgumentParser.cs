namespace Vantoro.Fennick.DevTools;

/// <summary>Turns a typed argument into a value of the types it knows. The console finds every parser by itself.</summary>
public interface IArgumentParser
{
    bool CanParse(Type type);

    /// <exception cref="ParserInputException">The text is no value of that type.</exception>
    object Parse(string text, Type type);
}

/// <summary>A parser of one type.</summary>
public abstract class BasicCachedParser<T> : IArgumentParser where T : notnull
{
    public bool CanParse(Type type) => type == typeof(T);

    public object Parse(string text, Type type) => Parse(text);

    public abstract T Parse(string text);
}
