using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantoro.Engine.Flow;

/// <summary>The content's global variables ("Set.Name"): booleans, integers and texts, each keeping the type of its default.</summary>
public sealed partial class FlowVariables(IReadOnlyDictionary<string, object> defaults)
{
    private readonly Dictionary<string, object> _values = new(defaults);
    private readonly Stack<(string Name, object Before)> _undo = new();

    /// <summary>Raised inside the write that changes a variable. Writes made while looking ahead are never announced.</summary>
    public event Action<string, object>? Changed;

    public IReadOnlyCollection<string> Names => _values.Keys;

    internal bool IsTentative { get; set; }

    internal int Mark => _undo.Count;

    public object this[string name]
    {
        get => _values.GetValueOrDefault(name) ?? throw new ScriptException($"there is no variable '{name}'{LikelyName.Hint(name, _values.Keys)}");
        set => Set(name, value);
    }

    public bool Contains(string name) => _values.ContainsKey(name);

    public T Get<T>(string name, T fallback) => _values.GetValueOrDefault(name) is T value ? value : fallback;

    /// <summary>Writes a value or its text form. False when there is no such variable or the value does not fit it.</summary>
    public bool Set(string name, object? value)
    {
        if (!_values.TryGetValue(name, out var before) || Coerce(value, before) is not { } after)
        {
            return false;
        }

        if (after.Equals(before))
        {
            return true;
        }

        _values[name] = after;
        if (IsTentative)
        {
            _undo.Push((name, before));
        }
        else
        {
            Changed?.Invoke(name, after);
        }

        return true;
    }

    /// <summary>Returns every variable to its default without announcing it.</summary>
    public void ResetAll()
    {
        foreach (var (name, value) in defaults)
        {
            _values[name] = value;
        }
    }

    /// <summary>Replaces each "[Set.Name]" in the text by that variable's value.</summary>
    public string Resolve(string text) =>
        Placeholder().Replace(text, match => _values.TryGetValue(match.Groups[1].Value, out var value) ? $"{value}" : match.Value);

    internal void RollBack(int mark)
    {
        while (_undo.Count > mark)
        {
            var (name, before) = _undo.Pop();
            _values[name] = before;
        }
    }

    private static object? Coerce(object? value, object like)
    {
        if (value?.GetType() == like.GetType())
        {
            return value;
        }

        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return like switch
        {
            bool => bool.TryParse(text, out var flag) ? flag : null,
            int => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
            _ => text,
        };
    }

    [GeneratedRegex(@"\[(\w+\.[\w.]+)\]")]
    private static partial Regex Placeholder();
}
